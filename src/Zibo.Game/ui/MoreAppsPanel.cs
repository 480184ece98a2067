using System.Collections;
using System.Numerics;
using Zibo.Game.Sound;
using Zibo.Runtime;
using Zibo.Runtime.Input;
using Zibo.Runtime.Rendering;
using Zibo.Runtime.UI;

namespace Zibo.Game.UI;

/// <summary>
/// The studio's other apps as a grid of cells, built once when the scene starts from the entries meant for this
/// game that have a Google Play page. A trailer playing in the panel stops at any tap, at its end, or at the first
/// back press, and the music comes back.
/// </summary>
public sealed class MoreAppsPanel : Panel
{
    public QuobbApps? quobbApps;
    public Template? quobbAppTemplate;
    public RectTransform? gridParent;
    public VideoPlayer? trailerPlayer;
    public UIGroup? panel;
    public Vector2 gridAnchoredPosition;
    public Vector2 gridSize;

    protected override void Start()
    {
        panel = GetComponent<UIGroup>();
        foreach (var app in quobbApps?.apps ?? new List<App>())
            if (checkAppEligibleForBuildType(app)) CreateAppCell(app);
        if (gridParent != null)
        {
            gridParent.anchoredPosition = gridAnchoredPosition;
            gridParent.sizeDelta = gridSize;
        }
        if (trailerPlayer != null) trailerPlayer.loopPointReached += StopTrailer;
    }

    public override void Show()
    {
        base.Show();
        if (panel != null) CommonFunctions.SetCanvasPanel(panel, true);
        PanelTrace.Report(this, true);
    }

    /// <summary>A playing trailer is stopped first and the panel stays; otherwise the panel closes.</summary>
    public override void Close()
    {
        if (trailerPlayer != null && trailerPlayer.isPlaying)
        {
            StopTrailer(trailerPlayer);
            return;
        }
        StopTrailer(trailerPlayer);
        base.Close();
        if (panel != null) CommonFunctions.SetCanvasPanel(panel, false);
        PanelTrace.Report(this, false);
    }

    public override void OnBackButtonPressed() => Close();

    protected override void Update()
    {
        if (Input.primaryPressed) StopTrailer(trailerPlayer);
    }

    protected override void OnDisable()
    {
        if (trailerPlayer != null) trailerPlayer.loopPointReached -= StopTrailer;
        PlayBackgroundMusic();
    }

    /// <summary>Plays a film in the panel with the music paused. A film that cannot be played has been reported by
    /// the player when preparing, and nothing more happens.</summary>
    public IEnumerator PlayTrailer(string url)
    {
        if (trailerPlayer == null) yield break;
        trailerPlayer.url = url;
        trailerPlayer.Prepare();
        if (!trailerPlayer.isPrepared) yield break;
        if (!IsGone(GameplaySoundController.instance)) GameplaySoundController.instance!.PauseBackgroundMusic();
        trailerPlayer.Play();
    }

    void StopTrailer(VideoPlayer? source)
    {
        trailerPlayer?.Stop();
        PlayBackgroundMusic();
    }

    static void PlayBackgroundMusic()
    {
        if (!IsGone(GameplaySoundController.instance)) GameplaySoundController.instance!.PlayBackgroundMusic();
    }

    internal static bool checkAppEligibleForBuildType(App app) => app.toBeUseInProject && !string.IsNullOrEmpty(app.playstoreURL);

    void CreateAppCell(App app)
    {
        if (quobbAppTemplate == null || gridParent == null) return;
        var cell = quobbAppTemplate.Instantiate(gridParent.transform).GetComponent<QuobbApp>();
        if (cell == null) return;
        cell.SetData(app);
        cell.moreAppsController = this;
    }
}
