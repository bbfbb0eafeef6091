using Rubble.Content.Catalogue;
using Rubble.Engine.Rendering;
using Rubble.Game.Structures;
using Rubble.Engine.Storage;

namespace Rubble.Content.Levels;

/// <summary>
/// The menu's level pictures and sizes. Reading every level's stored structures takes a good part of a
/// second, so one worker thread reads and paints them, in menu order, while the menu opens; each picture
/// starts as its empty landscape and fills in on the main thread, when <see cref="ShowReady"/> finds it done.
/// </summary>
internal sealed class LevelPreviews
{
    private static LevelPreviews? _current;

    static LevelPreviews() => StaticState.Register(static () => _current = null);

    private readonly Texture2D[] _textures;
    private readonly Sprite[] _sprites;
    private readonly Color[]?[] _painted;
    private readonly int[] _counts;
    private readonly Task _work;
    private int _done;
    private int _shownCount;

    private LevelPreviews(IReadOnlyList<LevelLayout> layouts)
    {
        var backdrop = LevelPreview.Backdrop();
        _textures = new Texture2D[layouts.Count];
        _sprites = new Sprite[layouts.Count];
        _painted = new Color[]?[layouts.Count];
        _counts = new int[layouts.Count];
        for (var i = 0; i < layouts.Count; i++)
        {
            _textures[i] = LevelPreview.Texture(backdrop, layouts[i].SceneName);
            _sprites[i] = Sprite.Create(_textures[i]);
        }
        _work = Task.Run(() => Paint(layouts));
    }

    /// <summary>The previews of the catalogue's levels, started on first use in a run.</summary>
    public static LevelPreviews Current => _current ??= new LevelPreviews([.. GameCatalogue.Levels.Select(static l => l.Layout)]);

    /// <summary>The level's picture, by its place in the catalogue; the same sprite before and after it is painted.</summary>
    public Sprite Picture(int level) => _sprites[level];

    /// <summary>How many blocks the level's structures hold, once the worker has read them.</summary>
    public bool TryBlockCount(int level, out int count)
    {
        var known = level < Volatile.Read(ref _done);
        count = known ? _counts[level] : 0;
        return known;
    }

    /// <summary>Puts the pictures painted since the last call into their textures (main thread, cheap when there are none).</summary>
    public void ShowReady()
    {
        var done = Volatile.Read(ref _done);
        for (; _shownCount < done; _shownCount++)
            if (_painted[_shownCount] is { } pixels)
            {
                _textures[_shownCount].SetPixels(pixels);
                _textures[_shownCount].Apply();
                _painted[_shownCount] = null;
            }
    }

    /// <summary>Waits for the worker and shows everything it painted.</summary>
    public void Finish()
    {
        _work.Wait();
        ShowReady();
    }

    private void Paint(IReadOnlyList<LevelLayout> layouts)
    {
        for (var i = 0; i < layouts.Count; i++)
        {
            try
            {
                var structures = layouts[i].Structures.Select(static s => Resources.Load<BuildingSO>(s.Structure)?.blockDatas ?? []).ToList();
                _counts[i] = structures.Sum(static blocks => blocks.Count);
                _painted[i] = LevelPreview.Pixels(layouts[i], structures);
            }
            catch (Exception e)
            {
                // The empty landscape stays; the menu works without the picture.
                Log.Error($"The preview of {layouts[i].SceneName} could not be painted: {e.GetType().Name}: {e.Message}");
            }
            Volatile.Write(ref _done, i + 1);
        }
    }
}
