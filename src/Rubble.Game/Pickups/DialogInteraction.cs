using System.Collections;
using Rubble.Engine.Audio;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Localization;

namespace Rubble.Game.Pickups;

/// <summary>
/// A character who speaks when the player walks up: its portrait and line in the shared dialog panel, its
/// voice, and the panel's offer. It may fall silent or vanish some time after the first meeting.
/// </summary>
public class DialogInteraction : MonoBehaviour
{
    private const float SettleSeconds = 10f;

    /// <summary>What happens after the first meeting.</summary>
    public enum TypeDestroy
    {
        None = 0,
        Dialog = 1,
        Object = 2,
    }

    public Sprite? spriteAvatar;
    public TypeRewardDialog typeRewardDialog;
    public AudioClip? audioClipTalk;
    public TypeDestroy typeDestroy;
    public float delayDestroy;
    public string textEnglish = "";
    public string textRussian = "";
    public string textSpanish = "";
    public string textPortuguese = "";
    public string textArabian = "";
    public string textHindi = "";
    public string textTurkish = "";
    public string textJapanese = "";
    public string textFrench = "";
    public string textIndonesian = "";
    public string textGerman = "";
    public string textItalian = "";
    public string textChinese = "";

    private bool _openDialog;
    private bool _destroy;
    private AudioSource? _audioSource;
    private bool _destroyDialogWait;

    protected override void Awake()
    {
        _audioSource = GetComponent<AudioSource>();
        if (_audioSource is not null && audioClipTalk is not null)
            _audioSource.clip = audioClipTalk;
        if (typeRewardDialog == TypeRewardDialog.EndGame)
            StartCoroutine(Settle());
    }

    /// <summary>The line in the current language (Arabic reversed as stored, English out of range).</summary>
    public string GetText() => TextChoice.Current(
    [
        textEnglish, textRussian, textSpanish, textPortuguese, textArabian, textHindi, textTurkish,
        textJapanese, textFrench, textIndonesian, textGerman, textItalian, textChinese,
    ]);

    protected override void OnTriggerEnter(Collider other)
    {
        if (_destroy || !other.CompareTag("Player"))
            return;
        DialogLogic.Instance?.SetDataDialog(spriteAvatar, GetText(), typeRewardDialog, this);
        if (_audioSource is not null && audioClipTalk is not null)
        {
            _audioSource.Stop();
            _audioSource.Play();
        }
        _openDialog = true;
        CanDestroyDialog();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (_destroy || !other.CompareTag("Player"))
            return;
        CloseOwnPanel();
        _openDialog = false;
    }

    /// <summary>Starts the timed removal once, as <see cref="typeDestroy"/> says.</summary>
    public void CanDestroyDialog()
    {
        if (_destroyDialogWait || typeDestroy == TypeDestroy.None)
            return;
        _destroyDialogWait = true;
        StartCoroutine(DestroyDialog(typeDestroy == TypeDestroy.Object ? gameObject : this));
    }

    /// <summary>The character says no more: its panel closes and its dialog is removed; the character stays.</summary>
    public void DestroyDialog()
    {
        CloseOwnPanel();
        _destroy = true;
        Destroy(this);
    }

    /// <summary>After <see cref="delayDestroy"/> seconds of game time, removes <paramref name="target"/> (this dialog or the whole character).</summary>
    public IEnumerator DestroyDialog(Object target)
    {
        yield return new WaitForSeconds(delayDestroy);
        CloseOwnPanel();
        _destroy = true;
        Destroy(target);
    }

    protected override void OnDestroy()
    {
        if (_openDialog)
            CloseOwnPanel();
    }

    // Leaving one character never closes another's dialog that opened since.
    private void CloseOwnPanel()
    {
        if (DialogLogic.Instance is { } dialog && dialog.OpenCharacter == this)
            dialog.OffDialog();
    }

    private IEnumerator Settle()
    {
        if (GetComponent<Rigidbody>() is not { } body)
            yield break;
        body.isKinematic = true;
        yield return new WaitForSeconds(SettleSeconds);
        body.isKinematic = false;
    }
}
