/*
 * Builds a talking character from a LevelCharacter, a look and a translated line. Create makes the
 * root, adds the visible body and the marker above it, then the talk trigger, the voice and the
 * DialogInteraction with its texts. The root carries the trigger, while the solid collider sits on
 * the body child. The character's Offer decides the object's name and the marker's colour, and is
 * passed on to the dialog.
 */
using System.Numerics;
using Rubble.Content.Sounds;
using Rubble.Content.Texts;
using Rubble.Engine.Animation;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Pickups;

namespace Rubble.Content.Pickups;

/// <summary>
/// A character standing in a level: a small figure with a hat, a bobbing marker over its head while it
/// has something to say, and a volume around it that opens its dialog as the player walks up.
/// </summary>
internal static class CharacterFigure
{
    /// <summary>
    /// Much wider than the solid capsule's 0.35, so the player enters the talk volume well before
    /// being stopped by the body.
    /// </summary>
    private const float TalkRadius = 2.6f;

    public static GameObject Create(Transform parent, LevelCharacter character, float yaw, CharacterLook look, Localized line)
    {
        var go = new GameObject(character.Offer == TypeRewardDialog.EndGame ? "Final Character" : "Character");
        go.transform.SetParent(parent, false);
        go.transform.SetLocalPositionAndRotation(character.Position, Quat.Euler(0f, yaw, 0f));
        Body(go.transform, look);
        Marker(go.transform, character.Offer);

        var volume = go.AddComponent<SphereCollider>();
        volume.isTrigger = true;
        volume.radius = TalkRadius;
        volume.center = new Vector3(0f, 1f, 0f);
        var voice = SoundSources.Add(go, 0.9f);
        voice.clip = PickupSounds.Voice;

        var dialog = go.AddComponent<DialogInteraction>();
        dialog.spriteAvatar = look.Portrait();
        dialog.typeRewardDialog = character.Offer;
        dialog.audioClipTalk = PickupSounds.Voice;
        // Spreads the translations over the dialog's separate fields, one per language.
        SetLines(dialog, line.Strings);
        return go;
    }

    /// <summary>
    /// The order of the array is the contract: English first, Chinese last, thirteen in all. A
    /// shorter array throws, and a changed order would put texts under the wrong language without
    /// any error.
    /// </summary>
    private static void SetLines(DialogInteraction dialog, string[] s)
    {
        (dialog.textEnglish, dialog.textRussian, dialog.textSpanish, dialog.textPortuguese, dialog.textArabian) = (s[0], s[1], s[2], s[3], s[4]);
        (dialog.textHindi, dialog.textTurkish, dialog.textJapanese, dialog.textFrench) = (s[5], s[6], s[7], s[8]);
        (dialog.textIndonesian, dialog.textGerman, dialog.textItalian, dialog.textChinese) = (s[9], s[10], s[11], s[12]);
    }

    /// <summary>
    /// The parts stack upwards from height 0 and overlap slightly so that no gaps show: legs 0 to
    /// 0.8, torso 0.75 to 1.45, head 1.49 to 1.95, hat on top. Their front is +z, where the eyes
    /// are, so the root's yaw decides which way the character looks.
    /// </summary>
    private static void Body(Transform root, CharacterLook look)
    {
        var body = Pieces.Anchor(root, "Body");
        var shirt = new Material(look.Shirt) { name = "Shirt" };
        var skin = new Material(look.Skin) { name = "Skin" };
        var hat = new Material(look.Hat) { name = "Hat" };
        var dark = new Material(new Color(0.2f, 0.18f, 0.16f)) { name = "Trousers" };
        Pieces.Shape(body, "Legs", Meshes.Cylinder(0.5f, 1f, 12), dark, new Vector3(0f, 0.4f, 0f), Quaternion.Identity, new Vector3(0.5f, 0.8f, 0.4f));
        Pieces.Shape(body, "Torso", Meshes.Cylinder(0.5f, 1f, 12), shirt, new Vector3(0f, 1.1f, 0f), Quaternion.Identity, new Vector3(0.66f, 0.7f, 0.5f));
        Pieces.Shape(body, "Head", Meshes.Sphere(0.5f, 14), skin, new Vector3(0f, 1.72f, 0f), Quaternion.Identity, new Vector3(0.46f));
        Pieces.Shape(body, "Brim", Meshes.Cylinder(0.5f, 1f, 14), hat, new Vector3(0f, 1.93f, 0f), Quaternion.Identity, new Vector3(0.62f, 0.04f, 0.62f));
        Pieces.Shape(body, "Crown", Meshes.Cylinder(0.5f, 1f, 14), hat, new Vector3(0f, 2.05f, 0f), Quaternion.Identity, new Vector3(0.38f, 0.22f, 0.38f));
        var eye = new Material(new Color(0.08f, 0.08f, 0.1f)) { name = "Eye" };
        foreach (var side in new[] { -0.08f, 0.08f })
            Pieces.Shape(body, "Eye", Meshes.Sphere(0.5f, 8), eye, new Vector3(side, 1.76f, 0.2f), Quaternion.Identity, new Vector3(0.06f));
        // The sign of side mirrors the arms in both place and lean: 0.42 * 20 tilts one by 8.4
        // degrees, and the other by -8.4.
        foreach (var side in new[] { -0.42f, 0.42f })
            Pieces.Shape(body, "Arm", Meshes.Cylinder(0.5f, 1f, 8), shirt, new Vector3(side, 1.1f, 0f), Quat.Euler(0f, 0f, side * 20f), new Vector3(0.16f, 0.62f, 0.16f));

        // Stands from height 0 to 2 and keeps the player from walking through. It is narrower than
        // the arms' reach and, unlike the volume on the root, not a trigger.
        var solid = body.gameObject.AddComponent<CapsuleCollider>();
        solid.radius = 0.35f;
        solid.height = 2f;
        solid.center = new Vector3(0f, 1f, 0f);
    }

    // A floating sign: gold for the one who ends the level, white for the others.
    private static void Marker(Transform root, TypeRewardDialog offer)
    {
        var colour = offer == TypeRewardDialog.EndGame ? new Color(1f, 0.8f, 0.15f) : new Color(0.95f, 0.95f, 1f);
        var material = new Material(colour) { name = "Talk Marker" };
        // The bob clip writes this same height as an absolute value, so 2.6 here and in the clip's
        // keys must change together.
        var marker = Pieces.Anchor(root, "Marker", new Vector3(0f, 2.6f, 0f));
        // Bar and dot form an exclamation mark: the bar ends at -0.02 and the dot begins at -0.08,
        // which leaves a small gap between them.
        Pieces.Shape(marker, "Bar", Meshes.Cube(), material, new Vector3(0f, 0.14f, 0f), Quaternion.Identity, new Vector3(0.12f, 0.32f, 0.12f));
        Pieces.Shape(marker, "Dot", Meshes.Cube(), material, new Vector3(0f, -0.14f, 0f), Quaternion.Identity, new Vector3(0.12f));
        var animator = marker.gameObject.AddComponent<Animator>();
        var controller = new AnimatorController("Talk Marker");
        var clip = new AnimationClip("Bob") { loop = true };
        // The empty path aims the curve at the animator's own object, the marker, so the character
        // below stays still.
        clip.SetCurve("", typeof(Transform), "localPosition.y", new AnimationCurve(new Keyframe(0f, 2.6f), new Keyframe(0.8f, 2.8f), new Keyframe(1.6f, 2.6f)));
        // One full turn in the same 1.6 seconds as the bob. Since 360 degrees looks the same as 0,
        // the loop shows no jump.
        clip.SetCurve("", typeof(Transform), "localEulerAngles.y", new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1.6f, 360f)));
        controller.defaultState = controller.AddState("Bob", clip);
        animator.controller = controller;
    }
}
