/*
 * Builds a scene for trying out sound by hand. Build adds the camera, the controllers with the
 * home music, a canvas with a background, and the pause menu, then lays out a table of six buttons
 * in a grid. Each press calls the sound switch, the gameplay sound or the pause menu directly.
 */
using System.Numerics;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Assets;
using Zibo.Runtime.UI;

namespace Zibo.Game.Scenes;

/// <summary>A development scene: the sound switch, the effects, the music's ducking and the pause menu, each on a button.</summary>
public static class SoundTestScene
{
    public const string name = "SoundTest";

    static readonly Vector2 centre = new(0.5f, 0.5f);
    static readonly Vector2 buttonSize = new(420, 150);
    const float columnStep = 480f;
    const float rowStep = 200f;

    public static void Build(Scene scene)
    {
        SceneKit.MainCamera(Palette.Get("paper"));
        var controllers = ControllersKit.Add(ControllersKit.homeMusic, 0.2f);
        var canvas = SceneKit.Canvas("Canvas");
        var background = new SceneObject("Background", canvas.transform);
        background.AddComponent<RectTransform>().Stretch();
        var picture = background.AddComponent<Image>();
        picture.sprite = AssetLibrary.LoadSprite("art/backgrounds/home.svg");
        // The background fills the canvas and is only a picture, so it is kept from catching
        // clicks.
        picture.raycastTarget = false;

        // Needed before the table below, which binds its Pause method. Its canvas sorts at 10000
        // against 0 here, so it covers the test buttons.
        var pauseMenu = PauseMenuKit.Add();
        var gameplay = controllers.gameplaySound;
        var sound = controllers.sound;
        var actions = new (string name, string text, Action act)[]
        {
            ("SoundSwitchButton", "Sound", sound.ToggleSoundButton),
            ("BuzzButton", "Buzz", () => gameplay.PlayBuzzSound()),
            ("SuccessButton", "Success", () => gameplay.PlaySuccessSound()),
            ("DuckButton", "Duck", () => gameplay.decreaseBackgroundAudioAtOnce()),
            ("RaiseButton", "Raise", () => gameplay.increaseBackgroundAudioGradually()),
            ("PauseButton", "Pause", pauseMenu.Pause),
        };
        for (var i = 0; i < actions.Length; i++)
        {
            var (buttonName, text, act) = actions[i];
            // Three columns, with two rows set evenly about the centre. For i = 4, x = (1 - 1) *
            // 480 = 0 and y = (0.5 - 1) * 200 = -100; a seventh button would start a row at -300.
            var position = new Vector2((i % 3 - 1) * columnStep, (0.5f - i / 3) * rowStep);
            ButtonKit.Custom(canvas.transform, buttonName, ButtonKit.plainButton, centre, position, buttonSize, text, tint: Palette.Get("sky"))
                .onClick += act;
        }
    }
}
