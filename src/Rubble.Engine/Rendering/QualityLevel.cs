namespace Rubble.Engine.Rendering;

/// <summary>
/// What one graphics quality level costs: the fraction of the window's pixels the world is drawn at,
/// how many particles may live at once, how far the camera sees (a fraction of its far plane, with fog
/// pulled in to match), and whether particles may be drawn as small cubes rather than flat quads.
/// </summary>
public sealed record QualityLevel(string name, float renderScale, int particleBudget, float drawDistance, bool cubeParticles);
