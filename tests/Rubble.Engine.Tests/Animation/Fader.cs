namespace Rubble.Engine.Tests.Animation;

/// <summary>Stands in for interface components: a float field and a colour property to animate.</summary>
public sealed class Fader : Component
{
    public float alpha = 1f;

    public Color color { get; set; } = Color.white;
}
