using Zibo.Runtime;
using Zibo.Runtime.Storage;

namespace Zibo.Game.Core;

/// <summary>
/// The progress store: the selected ailment, the cleared ailments and the reading mode, kept in the preferences.
/// One per scene; the first one alive is the shared <see cref="instance"/>, and any other removes itself.
/// </summary>
public sealed class DataController : Component
{
    public static DataController? instance;

    public const string SelectedAilment = "_selected_ailment";
    public const string ClearedAilmentLevel = "_cleared_ailment_level";
    public const string GameReadType = "_game_read_type";

    const int defaultSelectedAilment = (int)AilmentTypes.ADAMS_APPLE;

    protected override void Awake()
    {
        if (IsGone(instance)) instance = this;
        else if (instance != this) sceneObject.Destroy();
    }

    public static string ClearedKey(AilmentTypes ailmentType) => ailmentType + ClearedAilmentLevel;

    public void SetSelectedAilment(AilmentTypes ailmentType) => Preferences.SetInt(SelectedAilment, (int)ailmentType);

    /// <summary>The stored number, as it is: only valid numbers are ever written.</summary>
    public AilmentTypes GetSelectedAilment() => (AilmentTypes)Preferences.GetInt(SelectedAilment, defaultSelectedAilment);

    public void SetGameReadType(int type) => Preferences.SetInt(GameReadType, type);

    public bool GetGameTypeIsReadToMe() => Preferences.GetInt(GameReadType, GlobalData.READ_TO_ME_TYPE) == GlobalData.READ_TO_ME_TYPE;

    public bool GetIsAilmentLevelCleared(AilmentTypes ailmentType) => Preferences.GetInt(ClearedKey(ailmentType), 0) == 1;

    public void SetAilmentLevelCleared(AilmentTypes ailmentType) => Preferences.SetInt(ClearedKey(ailmentType), 1);

    /// <summary>True when all twelve are cleared; every key is read.</summary>
    public bool isAllAilmentsCleared()
    {
        var result = true;
        foreach (var ailment in Enum.GetValues<AilmentTypes>())
            result &= GetIsAilmentLevelCleared(ailment);
        return result;
    }

    /// <summary>Writes 0 to every cleared key; the selected ailment and the reading mode stay.</summary>
    public void ClearAllAilmentsLevelClearedData()
    {
        foreach (var ailment in Enum.GetValues<AilmentTypes>())
            Preferences.SetInt(ClearedKey(ailment), 0);
    }

    public AilmentData? GetAilmentData(AilmentTypes ailmentType) => AilmentData.Load(AilmentData.ResourcePath(ailmentType));
}
