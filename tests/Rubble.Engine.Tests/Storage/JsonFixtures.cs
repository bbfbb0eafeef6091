/*
 * Supplies the record types that the JSON tests write and read. Between them they cover field
 * visibility, inheritance, nesting, collections and self-reference. Field names, order and initial
 * values are part of the expected JSON, so changing them here breaks those tests.
 */
using System.Numerics;
using Rubble.Engine.Storage;

namespace Rubble.Engine.Tests.Storage;

public enum Shade
{
    Light = 1,
    /// <summary>
    /// The gap between the values shows whether the number itself is stored rather than the
    /// member's position.
    /// </summary>
    Dark = 7,
}

[Serializable]
public class BaseRecord
{
    public int baseFirst = 1;
    /// <summary>
    /// Private, but stored all the same because of the attribute.
    /// </summary>
    [SerializeField] private string _hidden = "h";
    public int baseLast = 2;

    public string Hidden => _hidden;
}

[Serializable]
public class DerivedRecord : BaseRecord
{
    public int zeta = 3;
    public int alpha = 4;
    /// <summary>
    /// This field and those below stay out of the JSON, each for its own reason: private without
    /// SerializeField, marked NonSerialized, readonly, static, or of a type that is not
    /// Serializable.
    /// </summary>
    private int _notStored = 5;
    [NonSerialized] public int skipped = 6;
    public readonly int fixedValue = 7;
    public static int shared = 8;
    public GameObjectHolder? holder;

    public int NotStored => _notStored;
}

/// <summary>Not [Serializable]: a field of this type is not stored.</summary>
public class GameObjectHolder
{
    public int value = 1;
}

[Serializable]
public struct Cell
{
    public int index;
    public Vector3 position;
}

[Serializable]
public class Inner
{
    public string label = "inner";
    public List<Cell> cells = new();
}

[Serializable]
public class EveryType
{
    public bool flag;
    public int count;
    public long big;
    public float ratio;
    public double precise;
    public string text = "";
    public string? missingText;
    public Shade shade;
    public Vector2 v2;
    public Vector3 v3;
    public Vector4 v4;
    public Quaternion rotation;
    public Color tint;
    public int[] numbers = [];
    public List<string> words = new();
    public List<Inner> inners = new();
    public Inner? nested;
    public Cell[] cellArray = [];
    public ScriptableObject? asset;
}

[Serializable]
public class Chain
{
    public int depth;
    /// <summary>
    /// The type contains itself, so writing default records in place of null would never end
    /// without a depth limit.
    /// </summary>
    public Chain? next;
}

public sealed class SettingsAsset : ScriptableObject
{
    public float speed = 1f;
    public string title = "default";
}
