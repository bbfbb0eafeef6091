using System.Numerics;
using Rubble.Content.Texts;
using Rubble.Engine.Physics;
using Rubble.Engine.UI;
using Rubble.Game.Player;
using Rubble.Game.Core;

namespace Rubble.Content.Mechanics;

/// <summary>
/// Hints placed along a level's path: each is a trigger volume for one action in one control scheme,
/// whose line shows at the bottom of the view while the character is inside, until the action is done.
/// </summary>
internal static class ControlHints
{
    public static void Create(Transform root, (TypeInput Type, Vector3 Centre, Vector3 Size)[] hints)
    {
        if (hints.Length == 0)
            return;
        var canvas = UIFactory.CreateCanvas("Hints HUD", 9);
        foreach (var (type, centre, size) in hints)
            Hint(root, canvas.transform, type, centre, size);
    }

    private static void Hint(Transform root, Transform canvas, TypeInput type, Vector3 centre, Vector3 size)
    {
        var touch = type is TypeInput.MovementMobile or TypeInput.ShootMobile or TypeInput.JumpMobile;
        // On the edge's layer: only the character touches the volume, and aiming looks through it.
        var go = new GameObject("Hint " + type) { layer = GameLayers.Boundary };
        go.transform.SetParent(root, false);
        go.transform.localPosition = centre;
        if (touch)
            go.AddComponent<DestroyPC>();
        else
            go.AddComponent<DestroyMobile>();
        var volume = go.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = size;
        volume.center = new Vector3(0f, size.Y * 0.5f, 0f);
        var hint = go.AddComponent<DestroyInput>();
        hint.typeInput = type;
        var label = go.AddComponent<HintLabel>();
        label.hint = hint;
        label.label = Line(canvas, TextOf(type), touch);
    }

    private static Localized TextOf(TypeInput type) => type switch
    {
        TypeInput.MovementPC => MechanicsTexts.MoveHintPC,
        TypeInput.ShootPC => MechanicsTexts.ShootHintPC,
        TypeInput.JumpPC => MechanicsTexts.JumpHintPC,
        TypeInput.MovementMobile => MechanicsTexts.MoveHintMobile,
        TypeInput.ShootMobile => MechanicsTexts.ShootHintMobile,
        _ => MechanicsTexts.JumpHintMobile,
    };

    // A line on a dim pill, low in the view; above the touch controls under the touch scheme.
    private static GameObject Line(Transform canvas, Localized text, bool touch)
    {
        var pill = UIFactory.CreateImage("Hint", canvas, UITheme.Panel.WithAlpha(0.78f));
        pill.sprite = UITheme.ButtonSprite;
        pill.type = ImageType.Sliced;
        pill.raycastTarget = false;
        pill.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(720f, 76f), new Vector2(0f, touch ? 420f : 120f));
        var edge = UIFactory.CreateImage("Edge", pill.transform, UITheme.Accent);
        edge.raycastTarget = false;
        edge.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(640f, 4f), new Vector2(0f, 8f));
        var label = UIFactory.CreateText("Label", pill.transform, text.Current, 36, TextAnchor.MiddleCenter);
        label.rectTransform.Stretch();
        label.color = UITheme.TextPrimary;
        label.raycastTarget = false;
        text.Bind(label);
        pill.gameObject.SetActive(false);
        return pill.gameObject;
    }
}
