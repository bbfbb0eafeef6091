namespace Rubble.Game.Audio;

/// <summary>A scene with music of its own: the scene's name and the name its clip is loaded by, when the scene is entered.</summary>
public readonly record struct SceneMusic(string Scene, string Clip);
