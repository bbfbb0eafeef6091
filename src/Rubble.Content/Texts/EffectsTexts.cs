/*
 * Labels two feedback settings; the strings name only the effect and not whether it is on, so the
 * current state has to be shown by the control beside them.
 */
namespace Rubble.Content.Texts;

/// <summary>The words of the feedback settings.</summary>
public static class EffectsTexts
{
    public static readonly Localized CameraShake = new(
        "Camera shake", "Тряска камеры", "Vibración de cámara", "Tremor da câmera", "اهتزاز الكاميرا", "कैमरा हिलना", "Kamera sarsıntısı",
        "画面の揺れ", "Tremblement de caméra", "Guncangan kamera", "Kamerawackeln", "Vibrazione della telecamera", "镜头晃动");

    public static readonly Localized ScorePopups = new(
        "Score pop-ups", "Всплывающие очки", "Puntos emergentes", "Pontos flutuantes", "نقاط منبثقة", "स्कोर पॉप-अप", "Açılır puanlar",
        "スコアのポップアップ", "Points flottants", "Poin melayang", "Punkteanzeige", "Punti a comparsa", "得分提示");
}
