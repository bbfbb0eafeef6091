using System.Numerics;

namespace Rubble.DevScenes.Demo;

/// <summary>One block of the demo tower: where it stands and which of the demo materials it uses.</summary>
public readonly record struct DemoBlock(Vector3 Position, Quaternion Rotation, int Material);
