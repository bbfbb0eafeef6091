using System.Numerics;

namespace Rubble.Engine.Raylib.Drawing;

/// <summary>Where the frame's chips are seen from: the eye, the camera's right and up, and how many pixels a unit spans one unit away.</summary>
internal readonly record struct ChipView(Vector3 Eye, Vector3 Right, Vector3 Up, float PixelsPerUnit);
