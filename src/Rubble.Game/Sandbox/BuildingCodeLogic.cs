using Rubble.Game.Core;
using Rubble.Game.Structures;
using Rubble.Engine.Storage;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Sandbox;

/// <summary>
/// The sandbox's sharing buttons: Export stores the building and puts its code on the clipboard; Import
/// reads a code from the clipboard and, only when it holds up completely, replaces the building with it.
/// </summary>
public class BuildingCodeLogic : MonoBehaviour
{
    private BuildingPlayerSaver? _saver;
    private BlockCounter? _counter;

    /// <summary>Raised with the code just put on the clipboard.</summary>
    public event Action<string>? Exported;

    /// <summary>Raised after every import, with what was wrong (<see cref="BuildingCodeError.None"/> when it worked).</summary>
    public event Action<BuildingCodeError>? Imported;

    protected override void Awake()
    {
        _saver = GetComponent<BuildingPlayerSaver>();
        _counter = GetComponent<BlockCounter>();
    }

    public void Export()
    {
        if (_saver is null)
            return;
        // The code is the stored building itself, so what is shared is exactly what is kept.
        _saver.SaveBlocks();
        var code = PlayerPrefs.GetString(Builder.SandboxKey);
        Clipboard.text = code;
        Log.Info($"Building code exported: {code.Length} characters");
        Exported?.Invoke(code);
    }

    public void Import() => Import(Clipboard.text);

    public BuildingCodeError Import(string? code)
    {
        var limit = _counter is not null ? _counter.LimitBlocks : 750;
        var error = BuildingCode.TryImport(code, limit, out var blocks);
        if (error == BuildingCodeError.None && _saver is not null)
        {
            DataSaver.SaveBlocks(blocks, Builder.SandboxKey);
            PlayerPrefs.Save();
            _saver.LoadBlocks();
            Log.Info($"Building code imported: {blocks.Length} blocks");
        }
        Imported?.Invoke(error);
        return error;
    }
}
