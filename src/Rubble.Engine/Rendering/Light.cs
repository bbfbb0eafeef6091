namespace Rubble.Engine.Rendering;

/// <summary>A light source; the first enabled directional light (or <see cref="RenderSettings.sun"/>) lights the scene along its forward.</summary>
public sealed class Light : Behaviour
{
    public LightType type = LightType.Directional;
    public Color color = new(1f, 0.96f, 0.88f);
    public float intensity = 1f;

    protected override void OnEnable() => RenderRegistry.Current.Lights.Add(this);

    protected override void OnDisable() => RenderRegistry.Current.Lights.Remove(this);
}
