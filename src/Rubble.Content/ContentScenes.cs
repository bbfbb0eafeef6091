using Rubble.Content.Demo;

namespace Rubble.Content;

/// <summary>Registers every scene the content provides; the program opens <see cref="FirstScene"/> unless told otherwise.</summary>
public static class ContentScenes
{
    public static string FirstScene => DemoScene.Name;

    public static void RegisterAll() => DemoScene.Register();
}
