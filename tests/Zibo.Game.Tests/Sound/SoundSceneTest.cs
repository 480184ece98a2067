using System.Numerics;
using Zibo.Game.Languages;
using Zibo.Game.Scenes;
using Zibo.Game.Sound;
using Zibo.Runtime;
using Zibo.Runtime.Hosting;
using Zibo.Runtime.Scenario;

namespace Zibo.Game.Tests.Sound;

/// <summary>
/// A scene with the shared controllers, a canvas and the pause menu, as the scene builders make it. The pause
/// flag and the language outlive scenes, so every test starts and ends unpaused and in English.
/// </summary>
public abstract class SoundSceneTest : IDisposable
{
    protected SoundSceneTest() => ResetRunState();

    public virtual void Dispose() => ResetRunState();

    static void ResetRunState()
    {
        PauseMenu.GameIsPaused = false;
        Localization.CurrentLanguage = Localization.ENGLISH;
    }

    protected SceneControllers controllers = null!;
    protected SceneObject canvas = null!;
    protected PauseMenu pauseMenu = null!;

    /// <summary>Builds the scene; <paramref name="build"/> adds the test's own objects to the canvas.</summary>
    protected void StartScene(HeadlessGame game, Action<SceneObject>? build = null, string? music = ControllersKit.storyMusic, float musicVolume = 0.2f)
    {
        game.Start(_ =>
        {
            SceneKit.MainCamera(Runtime.Rendering.Color.white);
            controllers = ControllersKit.Add(music, musicVolume);
            canvas = SceneKit.Canvas("Canvas");
            build?.Invoke(canvas);
            pauseMenu = PauseMenuKit.Add();
        });
        game.Frame();
    }

    /// <summary>Taps the centre of the named object, wherever the builder put it.</summary>
    protected static void TapObject(HeadlessGame game, string name)
    {
        var obj = game.scene.Find(name) ?? throw new InvalidOperationException($"No active object {name}.");
        var (topLeft, size) = ObjectBounds.Screen(obj) ?? throw new InvalidOperationException($"{name} is not on screen.");
        game.Tap(topLeft + size / 2f);
    }

    protected static void PressBack(HeadlessGame game)
    {
        game.input.keysDown.Add(Runtime.Input.Key.Escape);
        game.Frame();
        game.input.keysDown.Remove(Runtime.Input.Key.Escape);
        game.Frame();
    }

    protected static Vector2 Centre(SceneObject obj)
    {
        var (topLeft, size) = ObjectBounds.Screen(obj)!.Value;
        return topLeft + size / 2f;
    }
}
