/*
 * Binds a clip's curves to live objects once, then poses those objects for any given time. The
 * constructor resolves each curve's path and type under the root, dropping with a warning those it
 * can't find; the rest become typed setters or channel groups. Apply then evaluates the curves
 * without searching the tree again, writing groups first and setters after. Objects added or
 * replaced after binding are not picked up.
 */
using System.Numerics;

namespace Rubble.Engine.Animation;

/// <summary>
/// A clip's curves tied to the actual objects under one animator: channels of the same member are
/// grouped so each member is read and written once per evaluation.
/// </summary>
internal sealed class ClipBinding
{
    private sealed class Group(object target, MemberAccessor accessor, Vector4 start)
    {
        public readonly object Target = target;
        public readonly MemberAccessor Accessor = accessor;
        public readonly Vector4 Start = start;
        public readonly List<(int Channel, AnimationCurve Curve)> Channels = new();
    }

    private readonly List<Group> _groups = new();
    private readonly List<(object Target, Action<object, float> Setter, AnimationCurve Curve)> _setters = new();

    public ClipBinding(AnimationClip clip, Transform root, string animatorName)
    {
        foreach (var c in clip.Curves)
        {
            var target = Resolve(root, c.Path, c.TargetType);
            if (target is null)
            {
                Log.Warning($"Animator '{animatorName}': clip '{clip.name}' animates '{c.Path}', which has no {c.TargetType.Name}.");
                continue;
            }
            if (c.Setter is not null)
            {
                _setters.Add((target, c.Setter, c.Curve));
                continue;
            }
            var accessor = c.Accessor!;
            // Both comparisons are by reference; accessors match because MemberAccessor.Find
            // returns one cached instance per type and member.
            var group = _groups.Find(g => g.Target == target && g.Accessor == accessor);
            if (group is null)
                _groups.Add(group = new Group(target, accessor, accessor.Get(target)));
            group.Channels.Add((c.Channel, c.Curve));
        }
    }

    private static object? Resolve(Transform root, string path, Type type)
    {
        var node = path.Length == 0 ? root : root.Find(path);
        if (node is null)
            return null;
        return type == typeof(GameObject) ? node.gameObject : node.gameObject.GetComponent(type);
    }

    public void Apply(float time)
    {
        foreach (var g in _groups)
        {
            if (g.Target is Object { IsDestroyed: true })
                continue;
            // Rereading keeps changes other code made to unanimated channels: with a position at
            // (5, 2, 0) and only x animated to 7, (7, 2, 0) is written. Rotations begin from the
            // bound value instead.
            var value = g.Accessor.IsRotation ? g.Start : g.Accessor.Get(g.Target);
            foreach (var (channel, curve) in g.Channels)
                value = With(value, channel, curve.Evaluate(time));
            g.Accessor.Set(g.Target, value);
        }
        foreach (var (target, setter, curve) in _setters)
            if (target is not Object { IsDestroyed: true })
                setter(target, curve.Evaluate(time));
    }

    /// <summary>
    /// Works on a by-value copy; a channel outside 0..3 makes the indexer throw.
    /// </summary>
    private static Vector4 With(Vector4 v, int channel, float value)
    {
        v[channel] = value;
        return v;
    }
}
