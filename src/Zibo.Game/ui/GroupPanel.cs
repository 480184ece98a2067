namespace Zibo.Game.UI;

/// <summary>A panel whose look is its UI group: shown, it appears and catches clicks; closed, it vanishes and lets them through.</summary>
public abstract class GroupPanel : Panel
{
    public override void Show()
    {
        base.Show();
        if (canvasGroup != null) CommonFunctions.SetCanvasPanel(canvasGroup, true);
        PanelTrace.Report(this, true);
    }

    public override void Close()
    {
        base.Close();
        if (canvasGroup != null) CommonFunctions.SetCanvasPanel(canvasGroup, false);
        PanelTrace.Report(this, false);
    }

    public override void OnBackButtonPressed() => Close();
}
