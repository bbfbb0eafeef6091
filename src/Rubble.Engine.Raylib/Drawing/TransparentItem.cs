using System.Numerics;

namespace Rubble.Engine.Raylib.Drawing;

/// <summary>Something drawn in the blended pass, kept with its squared distance from the eye for far-to-near order.</summary>
internal readonly record struct TransparentItem(float DistanceSq, int Queue, object Source, Matrix4x4 World);
