using System.Numerics;

namespace Rubble.Engine.Inputs;

/// <summary>A finger as a device reports it: its id, where it is, and whether the system cancelled it.</summary>
public readonly record struct TouchPoint(int fingerId, Vector2 position, bool canceled = false);
