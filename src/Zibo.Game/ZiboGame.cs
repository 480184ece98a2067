/*
 * Hands the scene manager each scene's build method, uncalled, under the name that scene's class
 * declares.
 */
using Zibo.Game.Scenes;
using Zibo.Runtime;

namespace Zibo.Game;

/// <summary>The game's scenes, by the names the game loads them with.</summary>
public static class ZiboGame
{
    /// <summary>
    /// Taken from the same constant that RegisterScenes uses as a key, so the two cannot drift
    /// apart.
    /// </summary>
    public const string firstScene = StartUpScene.name;

    public static void RegisterScenes()
    {
        SceneManager.Register(StartUpScene.name, StartUpScene.Build);
        SceneManager.Register(TestingScene.name, TestingScene.Build);
        SceneManager.Register(SoundTestScene.name, SoundTestScene.Build);
        // One class supplies three separate scenes, each pairing its own name with its own
        // builder.
        SceneManager.Register(ContactSheetScene.castName, ContactSheetScene.BuildCast);
        SceneManager.Register(ContactSheetScene.sceneryName, ContactSheetScene.BuildScenery);
        SceneManager.Register(ContactSheetScene.storiesName, ContactSheetScene.BuildStories);
        SceneManager.Register(HomeScreenScene.name, HomeScreenScene.Build);
    }
}
