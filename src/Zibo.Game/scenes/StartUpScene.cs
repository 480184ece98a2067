using System.Numerics;
using Zibo.Game.Core;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Rendering;
using Zibo.Runtime.UI;

namespace Zibo.Game.Scenes;

/// <summary>The first scene: the studio's logo film on a paper-coloured screen, then the home screen.</summary>
public static class StartUpScene
{
    public const string name = "StartUp";
    public const string logoFilm = "video/studio_logo.json";
    const float homeScreenPrewarmDelay = 0.5f;

    public static void Build(Scene scene)
    {
        SceneKit.MainCamera(Palette.Get("paper"));
        // The sound switch holds from the first screen on: a parent who turned sound off hears no chime.
        ControllersKit.Add(musicClip: null, musicVolume: 0f);
        var canvas = SceneKit.Canvas("Canvas");
        var film = new SceneObject("LogoVideo", canvas.transform);
        film.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1920, 1080));
        var player = film.AddComponent<VideoPlayer>();
        player.url = logoFilm;
        new SceneObject("SplashScreen").AddComponent<SplashScreen>().logoVideo = player;
        // Before the logo starts, the home screen is built once in rehearsal so that changing to it is quick.
        var prewarm = new SceneObject("HomeScreenPrewarm").AddComponent<NextScenePrewarm>();
        prewarm.sceneName = GlobalData.HOME_SCREEN;
        prewarm.delay = homeScreenPrewarmDelay;
    }
}
