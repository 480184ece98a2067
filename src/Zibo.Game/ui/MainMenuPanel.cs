using Zibo.Game.Core;
using Zibo.Runtime;

namespace Zibo.Game.UI;

/// <summary>
/// The home screen's menu: the two ways to start the story, and the grown-up areas, each behind the age gate.
/// It is the bottom of the back stack and has no back action of its own.
/// </summary>
public sealed class MainMenuPanel : Panel
{
    public MoreAppsPanel? moreAppsPanel;
    public ParentsPagePanel? parentsPagePanel;
    public AgeGatePanel? ageGatePanel;

    protected override void Start() => Show();

    public override void OnBackButtonPressed() { }

    public void ReadToMe() => StartStory(GlobalData.READ_TO_ME_TYPE);

    public void ReadMyself() => StartStory(GlobalData.READ_MYSELF_TYPE);

    public void OnMoreAppsButtonClick() => ageGatePanel?.Show(AgeResultCallback, AgeGatePanel.MOREAPPS_CLICKED);

    public void OnParents_OptionButtonClick() => ageGatePanel?.Show(AgeResultCallback, AgeGatePanel.PARENTSPAGE_CLICKED);

    public void OnPrivacyPolicyClick()
    {
        if (ageGatePanel == null) return;
        ageGatePanel.Show(AgeResultCallback, AgeGatePanel.PARENTSPAGE_CLICKED);
        ageGatePanel.isPrivacyPolicy = true;
    }

    void AgeResultCallback(bool result, int clickedButton)
    {
        if (!result) return;
        if (clickedButton == AgeGatePanel.PARENTSPAGE_CLICKED) parentsPagePanel?.Show();
        else if (clickedButton == AgeGatePanel.MOREAPPS_CLICKED) moreAppsPanel?.Show();
    }

    static void StartStory(int readType)
    {
        DataController.instance?.SetGameReadType(readType);
        SceneManager.LoadScene(GlobalData.INTRODUCTION_SCREEN);
    }
}
