using Zibo.Game.Core;
using Zibo.Runtime;

namespace Zibo.Game.UI;

/// <summary>
/// Starting the game afresh. In the finale it first offers the reset, then asks; on the home screen it asks at once
/// and, once confirmed, only closes. Either way the cleared ailments are forgotten; the chosen ailment and reading
/// mode stay.
/// </summary>
public sealed class ResetDataPanel : Panel
{
    public bool isFinaleScreen = true;
    public bool isHomeScreen;
    public bool isQuestionScreen;
    public SceneObject? finalePanel;
    public SceneObject? questionPanel;

    /// <summary>Who is told when the reset offer is taken (the finale). A subscriber belongs to the scene it was added in
    /// and is dropped once that scene has ended, so it never runs on behalf of a screen that is gone.</summary>
    public static event Action onFinaleResetBtnClick
    {
        add
        {
            DropEndedSubscribers();
            finaleResetSubscribers.Add((Scene.current, value));
        }
        remove
        {
            var index = finaleResetSubscribers.FindLastIndex(s => s.callback == value);
            if (index >= 0) finaleResetSubscribers.RemoveAt(index);
        }
    }

    static readonly List<(Scene scene, Action callback)> finaleResetSubscribers = new();

    public override void Show()
    {
        if (canvasGroup != null) CommonFunctions.SetCanvasPanel(canvasGroup, true);
        if (isFinaleScreen && finalePanel != null)
        {
            questionPanel?.SetActive(false);
            finalePanel.SetActive(true);
        }
        else if (isQuestionScreen && questionPanel != null)
        {
            base.Show();
            questionPanel.SetActive(true);
            finalePanel?.SetActive(false);
            PanelTrace.Report(this, true);
        }
    }

    public void OnResetClick()
    {
        DropEndedSubscribers();
        foreach (var (_, callback) in finaleResetSubscribers.ToArray()) callback();
        isFinaleScreen = false;
        isQuestionScreen = true;
        Show();
    }

    public void OnYesPressed()
    {
        DataController.instance?.ClearAllAilmentsLevelClearedData();
        if (isHomeScreen) Close();
        else SceneManager.LoadScene(GlobalData.HOME_SCREEN);
    }

    public void OnNoPressed() => Close();

    public override void OnBackButtonPressed() => Close();

    /// <summary>Closes the question only; the panel's group stays as it is and the mode flags keep their values.</summary>
    public override void Close()
    {
        if (questionPanel == null || !questionPanel.activeSelf) return;
        base.Close();
        questionPanel.SetActive(false);
        if (!isHomeScreen) finalePanel?.SetActive(true);
        PanelTrace.Report(this, false);
    }

    static void DropEndedSubscribers()
    {
        var current = Scene.current;
        finaleResetSubscribers.RemoveAll(s => s.scene != current);
    }
}
