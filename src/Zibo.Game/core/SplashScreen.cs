using Zibo.Runtime;
using Zibo.Runtime.Rendering;

namespace Zibo.Game.Core;

/// <summary>The start-up screen: the studio's logo film at 2.5 s, the home screen at 8 s whatever the film does.</summary>
public sealed class SplashScreen : Component
{
    public const float logoDelay = 2.5f;
    public const float homeScreenDelay = 8f;

    public VideoPlayer? logoVideo;

    protected override void Start()
    {
        Invoke(nameof(PlayQuobbLogo), logoDelay);
        Invoke(nameof(LoadHomeScreen), homeScreenDelay);
    }

    void PlayQuobbLogo() => logoVideo?.Play();

    void LoadHomeScreen() => SceneManager.LoadScene(GlobalData.HOME_SCREEN);
}
