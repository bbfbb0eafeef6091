namespace Rubble.Engine.Storage;

/// <summary>
/// Makes a non-public field part of an object's stored data: <see cref="JsonUtility"/> writes and reads
/// it as it does public fields.
/// </summary>
[AttributeUsage(AttributeTargets.Field, Inherited = true)]
public sealed class SerializeFieldAttribute : Attribute
{
}
