using static Raylib_cs.Raylib;

namespace Rubble.Engine.Raylib.Window;

/// <summary>Opens the frame's drawing before any other render-phase system draws.</summary>
internal sealed class FrameBegin : EngineSystem
{
    public override SystemRole Role => SystemRole.DrawBegin;

    public override void Render() => BeginDrawing();
}
