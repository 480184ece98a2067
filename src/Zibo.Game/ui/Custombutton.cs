using System.Collections;
using Zibo.Game.Sound;
using Zibo.Runtime;
using Zibo.Runtime.Audio;
using Zibo.Runtime.UI;

namespace Zibo.Game.UI;

/// <summary>
/// The game's button: it clicks at once and acts a moment later, so the child hears the press before the screen
/// changes. The delay runs on game time and holds while the game is paused.
/// </summary>
public class Custombutton : Button
{
    /// <summary>This button's click; none plays the default click.</summary>
    public AudioClip? audioClip;
    public float waitTime = 0.2f;

    public override void OnPointerClick() => StartCoroutine(SendClickEvent());

    IEnumerator SendClickEvent()
    {
        if (!IsGone(SoundController.instance)) SoundController.instance!.PlayButtonSound(audioClip);
        yield return new WaitForSeconds(waitTime);
        Press();
    }
}
