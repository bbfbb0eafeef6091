using System.Reflection;

namespace Rubble.Content.Texts;

/// <summary>
/// Finds every <see cref="Localized"/> declared as a static field or property of a static class in this
/// namespace, so a new screen's texts file joins the content lint and the glyph table without a list to keep.
/// </summary>
internal static class LocalizedRegistry
{
    private static IReadOnlyList<Localized>? _items;

    public static IReadOnlyList<Localized> Items => _items ??= Collect();

    private static List<Localized> Collect()
    {
        var items = new List<Localized>();
        var types = typeof(Localized).Assembly.GetTypes()
            .Where(static t => t is { IsAbstract: true, IsSealed: true } && t.Namespace == typeof(Localized).Namespace)
            .OrderBy(static t => t.FullName, StringComparer.Ordinal);
        const BindingFlags flags = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;
        foreach (var type in types)
        {
            foreach (var field in type.GetFields(flags).Where(static f => f.FieldType == typeof(Localized)))
                if (field.GetValue(null) is Localized item)
                    items.Add(item);
            foreach (var property in type.GetProperties(flags).Where(static p => p.PropertyType == typeof(Localized) && p.GetIndexParameters().Length == 0))
                if (property.GetValue(null) is Localized item)
                    items.Add(item);
        }
        return items;
    }
}
