/*
 * Walks a record by its member plan and appends its JSON to one buffer. WriteRecord passes each
 * field to WriteValue, which picks a form by JsonKind and calls back into WriteRecord for nested
 * records, directly or through WriteItems. Open, NextItem and Close must run in that order with
 * the same count, because they keep the depth that drives both the indents and the nesting limits.
 * Text and depth stay in the instance, so each document needs a new writer.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Rubble.Engine.Storage;

/// <summary>Writes a record by its member plan, compact or one member per line with 4-space indents.</summary>
internal sealed class JsonTextWriter(bool pretty)
{
    /// <summary>Absent (null) nested records are written as default objects down to this depth only, so a
    /// record type that contains itself ends instead of expanding forever.</summary>
    private const int DefaultExpansionDepth = 10;

    /// <summary>
    /// Turns a record that refers back to itself into an exception the caller can catch; unlimited
    /// recursion would overflow the stack and end the process.
    /// </summary>
    private const int MaxDepth = 64;

    private readonly StringBuilder _text = new();
    /// <summary>
    /// Number of non-empty brackets now open. Arrays count as well as objects, so a record in a
    /// list in the outermost record starts at depth 2.
    /// </summary>
    private int _depth;

    public override string ToString() => _text.ToString();

    public void WriteRecord(object? record, Type type)
    {
        if (record is null)
        {
            if (_depth >= DefaultExpansionDepth)
            {
                _text.Append("{}");
                return;
            }
            // The new instance goes through the same member loop, so its own null records come
            // back here one level deeper until the cut-off above.
            record = JsonRecords.Create(type);
        }
        if (_depth >= MaxDepth)
            throw new ArgumentException($"JsonUtility: records nest deeper than {MaxDepth} levels in '{type.Name}'; does a record refer to itself?");
        var members = JsonPlan.For(type).Members;
        Open('{', members.Length);
        for (var i = 0; i < members.Length; i++)
        {
            NextItem(i);
            WriteName(members[i].Name);
            WriteValue(members[i].Field.GetValue(record), members[i].Type);
        }
        Close('}', members.Length);
    }

    private void WriteValue(object? value, JsonType type)
    {
        switch (type.Kind)
        {
            case JsonKind.Bool:
                _text.Append((bool)value! ? "true" : "false");
                break;
            case JsonKind.Int or JsonKind.Long or JsonKind.Enum:
                _text.Append(Convert.ToInt64(value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture));
                break;
            case JsonKind.Float:
                WriteNumber(JsonText.Format((float)value!));
                break;
            case JsonKind.Double:
                WriteNumber(JsonText.Format((double)value!));
                break;
            case JsonKind.String:
                WriteString((string?)value ?? "");
                break;
            case JsonKind.Floats:
                WriteFloats(type.Floats!, value!);
                break;
            case JsonKind.Array or JsonKind.List:
                WriteItems((IList?)value, type.Element!);
                break;
            case JsonKind.Record:
                WriteRecord(value, type.Type);
                break;
        }
    }

    private void WriteFloats(FloatStruct floats, object value)
    {
        var components = floats.Split(value);
        Open('{', components.Length);
        for (var i = 0; i < components.Length; i++)
        {
            NextItem(i);
            WriteName(floats.Names[i]);
            WriteNumber(JsonText.Format(components[i]));
        }
        Close('}', components.Length);
    }

    private void WriteItems(IList? items, JsonType element)
    {
        // A null array or list is written as [], so the text doesn't tell it from an empty one.
        var count = items?.Count ?? 0;
        Open('[', count);
        for (var i = 0; i < count; i++)
        {
            NextItem(i);
            WriteValue(items![i], element);
        }
        Close(']', count);
    }

    // Non-finite numbers have no JSON form; they are written as strings the reader understands.
    private void WriteNumber(string formatted)
    {
        if (JsonText.IsFiniteText(formatted))
            _text.Append(formatted);
        else
            WriteString(formatted);
    }

    private void WriteName(string name)
    {
        WriteString(name);
        _text.Append(pretty ? ": " : ":");
    }

    private void WriteString(string s) => JsonText.AppendQuoted(_text, s);

    /// <summary>
    /// An empty object or array adds no depth. Close makes the same test, so the pair gives {} or
    /// [] with no line break inside.
    /// </summary>
    private void Open(char bracket, int count)
    {
        _text.Append(bracket);
        if (count > 0)
            _depth++;
    }

    private void NextItem(int index)
    {
        if (index > 0)
            _text.Append(',');
        if (pretty)
            _text.Append('\n').Append(' ', _depth * 4);
    }

    private void Close(char bracket, int count)
    {
        if (count > 0)
        {
            // Depth drops before the indent is written, so the bracket lines up with the line that
            // opened it: items at depth 2 have 8 spaces, their closing bracket 4.
            _depth--;
            if (pretty)
                _text.Append('\n').Append(' ', _depth * 4);
        }
        _text.Append(bracket);
    }
}
