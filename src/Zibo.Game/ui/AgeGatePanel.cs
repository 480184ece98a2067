using Zibo.Runtime;
using Zibo.Runtime.Services;
using Zibo.Runtime.UI;

namespace Zibo.Game.UI;

/// <summary>
/// The grown-ups' gate: a year of birth typed on a keypad lets a request through when the age it gives is 13 to 120.
/// The answer comes half a second after the fourth digit, so the last digit is seen before the gate closes.
/// </summary>
public sealed class AgeGatePanel : GroupPanel
{
    public enum State { Passed = 0, Failed = 1, Closing = 2, None = 3 }

    public const int PASSING_AGE_MIN = 13;
    public const int PASSING_AGE_MAX = 120;
    public const int MOREAPPS_CLICKED = 1;
    public const int PARENTSPAGE_CLICKED = 2;
    const int YEAR_DIGITS = 4;

    public Label? inputYear;
    public Action<bool, int>? AgeResultCallback;
    public int clickedButton;
    public bool isPrivacyPolicy;
    public State currentState;
    public float resultDelay = 0.5f;

    /// <summary>A fresh entry each time: the digits, the request and whether it is for the privacy page are cleared.</summary>
    public override void Show()
    {
        base.Show();
        ResetData();
    }

    public void Show(Action<bool, int>? resultCallback, int buttonNumber)
    {
        Show();
        AgeResultCallback = resultCallback;
        clickedButton = buttonNumber;
    }

    public void AppendNumber(string aNumber)
    {
        if (inputYear == null || inputYear.text.Length >= YEAR_DIGITS) return;
        inputYear.text += aNumber;
        CheckAge();
    }

    public static bool IsPassingAge(int age) => age >= PASSING_AGE_MIN && age <= PASSING_AGE_MAX;

    void CheckAge()
    {
        var typed = inputYear!.text;
        if (typed.Length != YEAR_DIGITS) return;
        var passed = int.TryParse(typed, out var year) && IsPassingAge(Device.localYear - year);
        currentState = passed ? State.Passed : State.Failed;
        Invoke(nameof(CloseAgeGate), resultDelay);
    }

    void CloseAgeGate()
    {
        if (isPrivacyPolicy)
        {
            if (currentState == State.Passed) Device.OpenUrl(StudioLinks.privacyPolicy);
            isPrivacyPolicy = false;
            Close();
            return;
        }
        var passed = currentState == State.Passed;
        if (!passed) currentState = State.None;
        Close();
        AgeResultCallback?.Invoke(passed, clickedButton);
    }

    void ResetData()
    {
        if (inputYear != null) inputYear.text = "";
        AgeResultCallback = null;
        clickedButton = 0;
        isPrivacyPolicy = false;
    }
}
