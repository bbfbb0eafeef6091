using System.Numerics;
using Rubble.Engine.UI;
using Rubble.Game.Effects;

namespace Rubble.Content.Effects;

/// <summary>Adds a level's feedback components: the camera shake with its flash, the "+N" score pop-ups on an overlay of their own, the shadows of falling pieces, and the break sounds.</summary>
public static class SceneFeedback
{
    public static void Create()
    {
        var canvas = UIFactory.CreateCanvas("Feedback", 5);
        var flash = UIFactory.CreateImage("Flash", canvas.transform, new Color(1f, 0.8f, 0.5f, 0f));
        flash.rectTransform.Stretch();
        flash.raycastTarget = false;
        canvas.gameObject.AddComponent<CameraShake>().flash = flash;

        var labels = new Text[8];
        for (var i = 0; i < labels.Length; i++)
        {
            var label = UIFactory.CreateText("Popup " + i, canvas.transform, "", 40, TextAnchor.MiddleCenter);
            label.rectTransform.Place(Vector2.Zero, new Vector2(260f, 60f));
            label.rectTransform.pivot = new Vector2(0.5f);
            label.color = UITheme.Accent;
            label.raycastTarget = false;
            label.gameObject.SetActive(false);
            labels[i] = label;
        }
        var popups = canvas.gameObject.AddComponent<ScorePopups>();
        popups.canvas = canvas;
        popups.labels = labels;
        canvas.gameObject.AddComponent<FallingShadows>();
        BreakSounds.Add(canvas.gameObject);
    }
}
