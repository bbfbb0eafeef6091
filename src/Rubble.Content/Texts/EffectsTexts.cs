namespace Rubble.Content.Texts;

/// <summary>The words of the feedback settings.</summary>
public static class EffectsTexts
{
    public static readonly Localized CameraShake = new(
        "Camera shake", "Тряска камеры", "Vibración de cámara", "Tremor da câmera", "اهتزاز الكاميرا", "कैमरा हिलना", "Kamera sarsıntısı",
        "画面の揺れ", "Tremblement de caméra", "Guncangan kamera", "Kamerawackeln", "Vibrazione della telecamera", "镜头晃动");
}
