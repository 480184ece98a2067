using System.Collections;
using Zibo.Runtime;
using Zibo.Runtime.Rendering;
using Zibo.Runtime.Services;
using Zibo.Runtime.UI;

namespace Zibo.Game.Screens;

/// <summary>
/// Zibo on the title screen: he blinks now and then, and from half a second in his nose keeps lighting up red
/// with a shower of sparks. Two independent loops that last as long as the scene.
/// </summary>
public sealed class HomeScreen : Component
{
    public Image? ziboEyesRenderer;
    public Image? ziboNoseRenderer;
    public ParticleEffect? sparkEffect;
    public Sprite? ziboEyeClose;
    public Sprite? ziboEyeOpen;
    public Sprite? ziboNoseNormal;
    public Sprite? ziboNoseRed;

    /// <summary>Whole seconds between blinks, drawn from this range, both ends included.</summary>
    public int shortestEyesOpenSeconds = 3;
    public int longestEyesOpenSeconds = 4;
    public float blinkSeconds = 0.2f;
    public float operationStartDelay = 0.5f;
    public float noseRedSeconds = 3f;
    public float noseNormalSeconds = 0.25f;

    protected override void Start()
    {
        Invoke(nameof(AnimateHomeScreen), operationStartDelay);
        StartCoroutine(AnimateZiboEyes());
    }

    void AnimateHomeScreen() => StartCoroutine(AnimateZiboOperation());

    IEnumerator AnimateZiboEyes()
    {
        while (true)
        {
            yield return new WaitForSeconds(GameRandom.Range(shortestEyesOpenSeconds, longestEyesOpenSeconds + 1));
            Show(ziboEyesRenderer, ziboEyeClose);
            yield return new WaitForSeconds(blinkSeconds);
            Show(ziboEyesRenderer, ziboEyeOpen);
        }
    }

    IEnumerator AnimateZiboOperation()
    {
        while (true)
        {
            Show(ziboNoseRenderer, ziboNoseRed);
            sparkEffect?.Play();
            yield return new WaitForSeconds(noseRedSeconds);
            Show(ziboNoseRenderer, ziboNoseNormal);
            sparkEffect?.Stop();
            yield return new WaitForSeconds(noseNormalSeconds);
        }
    }

    static void Show(Image? renderer, Sprite? picture)
    {
        if (renderer != null) renderer.sprite = picture;
    }
}
