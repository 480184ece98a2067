using Zibo.Runtime;
using Zibo.Runtime.Diagnostics;
using Zibo.Runtime.Input;
using Zibo.Runtime.Services;

namespace Zibo.Game.Sound;

/// <summary>
/// The pause: the back key opens and closes it, losing focus or being paused by the system opens it. Game time
/// stops while it is open, and the sound switch holds every sound.
/// </summary>
public sealed class PauseMenu : Component
{
    /// <summary>Lasts for the run of the application, across scenes.</summary>
    public static bool GameIsPaused;

    public SceneObject? pauseMenuUI;

    protected override void Awake() => SetDelegates();

    /// <summary>A scene that starts while the game is paused shows the menu, so the stopped game is never hidden.</summary>
    protected override void Start() => Apply(GameIsPaused);

    protected override void Update()
    {
        if (!Input.backKeyPressed) return;
        if (GameIsPaused) Resume();
        else Pause();
    }

    protected override void OnDestroy() => RemoveDelegates();

    void SetDelegates()
    {
        Device.onFocusChanged += OnFocusChanged;
        Device.onPauseChanged += OnPauseChanged;
    }

    void RemoveDelegates()
    {
        Device.onFocusChanged -= OnFocusChanged;
        Device.onPauseChanged -= OnPauseChanged;
    }

    void OnFocusChanged(bool focused)
    {
        if (!focused) Pause();
    }

    void OnPauseChanged(bool paused)
    {
        if (paused) Pause();
    }

    internal void Pause() => Apply(true);

    public void Resume() => Apply(false);

    public void QuitGame() => Device.Quit();

    void Apply(bool paused)
    {
        pauseMenuUI?.SetActive(paused);
        GameTime.timeScale = paused ? 0f : 1f;
        if (GameIsPaused == paused) return;
        GameIsPaused = paused;
        Trace.Emit("pause", ("paused", paused));
    }
}
