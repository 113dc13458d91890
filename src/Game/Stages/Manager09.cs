/*
 * Offers the target game at three difficulties and keeps a table of the best scores in the
 * preferences. A mode button calls Play, which hands its settings to mini_02 and starts it;
 * clearing and failing both lead to EndGame, which enters the score and brings the selection panel
 * back.
 */
using System.Globalization;
using LanternFair.Framework;

namespace LanternFair.Game;

/// <summary>The bonus stage: the target game for its own sake, at three speeds, with a table of the best scores.</summary>
public sealed class Manager09 : GameManager
{
    /// <summary>
    /// Ordered from best to worst, as rank is the index here and in score. ToBeat is the value used
    /// while nothing is stored under the key.
    /// </summary>
    private static readonly (string Key, int ToBeat)[] Table =
    [
        ("score_01", 400),
        ("score_02", 350),
        ("score_03", 200),
    ];

    /// <summary>The panel on which the difficulty is chosen.</summary>
    public required SceneObject select_obj;
    public required MiniGame_02 mini_02;
    public required Label[] score;
    public bool isHardMode;

    public void EazyMode() =>
        Play(feintRange: 20, waves: 15, norm: 100, move: (0.5f, 1), longestWait: 0.5f, hard: false);

    public void NormalMode() =>
        Play(feintRange: 16, waves: 20, norm: 200, move: (0.4f, 0.7f), longestWait: 0.3f, hard: false);

    public void HardMode() =>
        Play(feintRange: 12, waves: 30, norm: 300, move: (0.2f, 0.4f), longestWait: 0.18f, hard: true);

    public override void MiniGame02Clear() => EndGame();

    public override void MiniGame02Faild() => EndGame();

    /// <summary>Puts the score into the table if it beats an entry, which then moves down.</summary>
    public void SetScore(int num)
    {
        // With 400, 350 and 200 stored, a score of 380 sorts to 400, 380, 350, 200; ShowScores
        // keeps the first three, and 200 drops out. A score of 150 would sort last and change
        // nothing.
        ShowScores([.. Scores().Append(num).OrderDescending()]);
        // The score must be above 200, so exactly 200 is not enough. The norm of 300 plays no
        // part, as failed games are entered too.
        if (isHardMode && num > 200)
            ZVCoreUtils.UnlockAchievement("HardMode200");
    }

    protected override IEnumerator<Wait> FirstFrame()
    {
        // Also writes the starting values into the preferences when none are stored yet.
        ShowScores([.. Scores()]);
        InitScene();
        StartAmbience();
        yield return StartRoutine(OpenCurtain("bgm_01"));
        select_obj.Active = true;
    }

    private static IEnumerable<int> Scores() => Table.Select(entry => Preferences.GetInt(entry.Key, entry.ToBeat));

    /// <summary>
    /// Needs at least as many values as Table has rows, best first. They arrive as a finished
    /// array, so writing one rank cannot alter a value still to be read.
    /// </summary>
    private void ShowScores(int[] best)
    {
        for (var rank = 0; rank < Table.Length; rank++)
        {
            Preferences.SetInt(Table[rank].Key, best[rank]);
            score[rank].Text = best[rank].ToString(CultureInfo.InvariantCulture);
        }
    }

    private void Play(int feintRange, int waves, int norm, (float Min, float Max) move, float longestWait, bool hard)
    {
        select_obj.Active = false;
        (mini_02.feint_range, mini_02.wave_limit, mini_02.score_norma) = (feintRange, waves, norm);
        (mini_02.move_min, mini_02.move_max) = move;
        (mini_02.wait_min, mini_02.wait_max) = (0, longestWait);
        isHardMode = hard;
        // Started last, once the limits, speeds and waits of the chosen mode are in place.
        mini_02.BtnStart();
    }

    private void EndGame()
    {
        SetScore(mini_02.score);
        select_obj.Active = true;
    }
}
