using Zibo.Game.Sound;
using Zibo.Runtime.Audio;
using Zibo.Runtime.UI;

namespace Zibo.Game.UI;

/// <summary>A button that clicks and acts in the same moment: for controls that must work while game time is stopped.</summary>
public sealed class ImmediateButton : Button
{
    /// <summary>This button's click; none plays the default click.</summary>
    public AudioClip? audioClip;

    public override void OnPointerClick()
    {
        if (!IsGone(SoundController.instance)) SoundController.instance!.PlayButtonSound(audioClip);
        Press();
    }
}
