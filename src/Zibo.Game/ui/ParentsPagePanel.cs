/*
 * Turns the page's button presses into actions. Some buttons show another panel, and do nothing if
 * that panel is unset; others open a web address from StudioLinks, which reads its file once, on
 * first use. The sound button goes through the shared SoundController, and its picture is then
 * redrawn from the controller's state.
 */
using Zibo.Game.Sound;
using Zibo.Runtime;
using Zibo.Runtime.Rendering;
using Zibo.Runtime.Services;
using Zibo.Runtime.UI;

namespace Zibo.Game.UI;

/// <summary>The grown-ups' page: the sound switch, the progress reset, credits, feedback, other apps and the studio's pages.</summary>
public sealed class ParentsPagePanel : GroupPanel
{
    public FeedbackPanel? feedbackPanel;
    public PrivacyPolicyPanel? privacyPolicyPanel;
    public MoreAppsPanel? moreAppsPanel;
    public ResetDataPanel? resetDataPanel;
    public CreditsPanel? creditsPanel;
    public Image? soundButtonRenderer;
    public Sprite? soundOnSprite;
    public Sprite? soundOffSprite;

    protected override void Start() => UpdateSoundSprites();

    public void OnSoundButtonPressed()
    {
        if (IsGone(SoundController.instance)) return;
        SoundController.instance!.ToggleSoundButton();
        // Asks the controller again instead of flipping the sprite, so the picture shows whatever
        // state the toggle left.
        UpdateSoundSprites();
    }

    public void OnResetDataButtonClick() => resetDataPanel?.Show();

    public void OnCreditsPanelPressed() => creditsPanel?.Show();

    public void OnFeedBackButtonPressed() => feedbackPanel?.Show();

    public void OnMoreAppsButtonPressed() => moreAppsPanel?.Show();

    public void OnPrivacyPolicyButtonPressed() => Device.OpenUrl(StudioLinks.privacyPolicy);

    public void OnKeepInTouchButtonPressed() => Device.OpenUrl(StudioLinks.contact);

    public void OnSealButtonPressed() => Device.OpenUrl(StudioLinks.certification);

    void UpdateSoundSprites()
    {
        // Without a controller the button keeps its present sprite.
        if (soundButtonRenderer == null || IsGone(SoundController.instance)) return;
        soundButtonRenderer.sprite = SoundController.instance!.CheckIfSoundEnable() ? soundOnSprite : soundOffSprite;
    }
}
