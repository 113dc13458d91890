/*
 * Saves a cleared stage in the preferences, unlocks its achievement and logs it to the server.
 * Both methods read GameEngine.stage_num, which must still be the cleared stage.
 */
using IxaTransmission;
using LanternFair.Framework;

namespace LanternFair.Game;

/// <summary>Records a cleared stage.</summary>
public sealed class ClearManager : Component
{
    /// <summary>
    /// Stage 7 gives "ClearStage7", the name of both the preference and the achievement.
    /// </summary>
    public static string Key(int stage) => "ClearStage" + stage;

    public void StageSave()
    {
        var stage = GameEngine.stage_num;
        Preferences.SetString(Key(stage), "Clear");
        Preferences.SetInt("LastStage", stage);
        ZVCoreUtils.UnlockAchievement(Key(stage));
    }

    public IEnumerator<Wait> ServerSend()
    {
        yield return StartRoutine(DataTransmission.LogToServer(new PostData("clearstage", GameEngine.stage_num)));
        yield return Wait.NextFrame;
    }
}
