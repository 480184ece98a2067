namespace Zibo.Game.Core;

/// <summary>Scene names, shared tags, reading modes, and where a story leads.</summary>
public static class GlobalData
{
    public const string PASS_COLLIDER_TAG = "pass_collider";
    public const string WALL_COLLIDER_TAG = "walls";
    public const int READ_TO_ME_TYPE = 0;
    public const int READ_MYSELF_TYPE = 1;
    public const string HOME_SCREEN = "HomeScreen";
    public const string INTRODUCTION_SCREEN = "Introduction";
    public const string INSIDE_THE_HOSPITAL_SCREEN = "InsideTheHospital";
    public const string HOW_DID_IT_HAPPEN_SCREEN = "HowDidItHappen";
    public const string TWEEZER_ACTIVITY_SCREEN = "TweezerActivity";
    public const string GERMS_ACTIVITY_SCREEN = "GermsActivity";
    public const string MEDICINE_ACTIVITY_SCREEN = "MedicineActivity";
    public const string MAZE_ACTIVITY_SCREEN = "MazeActivity";
    public const string SIMON_ACTIVITY_SCREEN = "SimonActivity";
    public const string ALL_FIXED_SCREEN = "AllFixed";
    public const string FINALE_SCREEN = "Finale";

    /// <summary>Set once the hospital has played its opening in this run; never stored.</summary>
    public static bool IsOwingNarrationAlreadyPlayed;

    /// <summary>The scene that follows the story of an ailment (it loads nothing itself); none for an unknown kind.</summary>
    public static string? LoadSceneDependingOnAilment(AilmentTypes ailmentType)
        => AilmentData.Load(AilmentData.ResourcePath(ailmentType))?.activityType switch
        {
            ActivityType.MAZE_ACTIVITY => MAZE_ACTIVITY_SCREEN,
            ActivityType.GERMS_ACTIVITY => GERMS_ACTIVITY_SCREEN,
            ActivityType.MEDICINE_ACTIVITY => MEDICINE_ACTIVITY_SCREEN,
            ActivityType.SIMON_ACTIVITY => SIMON_ACTIVITY_SCREEN,
            ActivityType.TWEEZER_ACTIVITY => TWEEZER_ACTIVITY_SCREEN,
            _ => null,
        };
}
