using System.Numerics;
using Zibo.Game.Core;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Hosting;
using Zibo.Runtime.Scenario;
using Zibo.Runtime.Services;

namespace Zibo.Game.Tests.Home;

/// <summary>The home screen in a headless game, and a player's hand on it: taps land where the control is drawn.</summary>
static class HomeScene
{
    /// <summary>Long enough for the game's button to act after its click.</summary>
    public const float buttonDelay = 0.25f;
    /// <summary>Long enough for the age gate's answer after the fourth digit.</summary>
    public const float ageGateDelay = 0.55f;

    public static HeadlessGame Open(int year = 2025, string? dataFolder = null, Vector2? screenSize = null)
    {
        var game = new HeadlessGame(dataFolder);
        if (screenSize is { } size) game.platform.screenSize = size;
        Device.localYear = year;
        ZiboGame.RegisterScenes();
        game.Load(GlobalData.HOME_SCREEN);
        game.Frame();
        return game;
    }

    public static T Panel<T>(this HeadlessGame game) where T : class
        => game.scene.FindComponent<T>() ?? throw new InvalidOperationException($"The home screen has no {typeof(T).Name}.");

    /// <summary>Taps the middle of the named control and waits for the game's button to act.</summary>
    public static void Press(this HeadlessGame game, string objectName)
    {
        var obj = ObjectBounds.Find(game.scene, objectName) ?? throw new InvalidOperationException($"No object named {objectName}.");
        var (topLeft, size) = ObjectBounds.Screen(obj) ?? throw new InvalidOperationException($"{objectName} is not on screen.");
        game.Tap(topLeft + size / 2f);
        game.Seconds(buttonDelay);
    }

    /// <summary>Types a year on the age gate's keypad.</summary>
    public static void TypeOnKeypad(this HeadlessGame game, string digits)
    {
        foreach (var digit in digits) game.Press("AgeGateKey" + digit);
    }

    /// <summary>Opens the parents' page from the main menu with a passing year.</summary>
    public static void OpenParentsPage(this HeadlessGame game)
    {
        game.Press("ParentsButton");
        game.TypeOnKeypad("1980");
        game.Seconds(ageGateDelay);
    }

    public static bool IsShown(this GroupPanel panel) => panel.canvasGroup is { alpha: 1f, blocksRaycasts: true };

    public static IEnumerable<string> OpenedAddresses(this HeadlessGame game) => game.Events("open-url").Select(e => e.Text("url")!);
}
