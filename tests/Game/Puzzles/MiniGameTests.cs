/*
 * Runs the stage mini games inside an OpenStage and checks their outcomes, scores and saved
 * records. The tests find the game component or the stage manager, set its public fields so that
 * chance and timing are fixed, and then either press the stage's buttons or call the scoring
 * methods directly. Time moves just through App.Seconds and App.Until, so a check made after a
 * wait depends on the durations set before it. OnTheScale puts the striker's gauge at a chosen
 * share for both striker tests.
 */
using LanternFair.Device;
using LanternFair.Game;

namespace LanternFair.Tests;

public sealed class MiniGameTests
{
    /// <summary>
    /// The line between a miss and a win lies between 0.72 and 0.8 of the scale. Eight times the
    /// strength must still give one clear, however fast the puck then goes.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, "faild")]
    [InlineData(0.03f, 1, "faild")]
    [InlineData(0.1f, 1, "faild")]
    [InlineData(0.72f, 1, "faild")]
    [InlineData(0.8f, 1, "clear")]
    [InlineData(1f, 1, "clear")]
    [InlineData(1f, 8, "clear")]
    // No strength at all presses the puck into the foot, where only the stay trigger can end the try.
    [InlineData(1f, 0, "faild")]
    public void EveryBlowOfTheStrikerHasExactlyOneOutcome(float gauge, float strength, string expected)
    {
        using var stage = new OpenStage("Stage07");
        var striker = World.FindComponent<MiniGame_01>()!;
        // Assigning the handlers replaces the stage's own, which would close the close-up, so a
        // second try can follow in the same one.
        List<string> outcomes = [];
        (striker.On_Clear, striker.On_Faild) = (() => outcomes.Add("clear"), () => outcomes.Add("faild"));
        striker.max_velo *= strength;
        stage.Open("St07_Game_01");

        // The second try shows that the first left the striker ready to start again.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            stage.Press("BtnStart");
            stage.App.Seconds(0.2f);
            // The gauge is placed right before the blow, so that the chosen share decides and not
            // the point its tween had reached.
            striker.meter.LocalPosition = OnTheScale(striker, gauge);
            stage.Press("BtnAttack");
            // Six seconds are enough for a try to end and for a wrong second outcome to appear,
            // which would lengthen the list.
            stage.App.Seconds(6);
        }
        Assert.Equal([expected, expected], outcomes);
        Assert.Equal((false, false), (striker.btn_on, striker.stay_on));
    }

    /// <param name="gauge">How far up its scale the gauge stops.</param>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    [InlineData(0.7f)]
    public void AMissedBlowIsSeenToRiseAndFallBackBeforeTheCloseUpCloses(float gauge)
    {
        using var stage = new OpenStage("Stage07");
        var striker = World.FindComponent<MiniGame_01>()!;
        var puck = striker.anchor.Object;
        var (peak, peakedAt, endedAt) = (float.MinValue, 0.0, 0.0);
        // Added to the stage's handler and not put in its place, because the closing and the text
        // after it are part of this test. A value above 0 also serves as the sign that the try is
        // over.
        striker.On_Faild += () => endedAt = Time.Now;
        stage.Open("St07_Game_01");
        var foot = puck.Position.Y;
        stage.Press("BtnStart");
        stage.App.Seconds(0.2f);
        striker.meter.LocalPosition = OnTheScale(striker, gauge);

        stage.Press("BtnAttack");
        stage.App.Until(() =>
        {
            // The outcome closes the close-up, which takes the puck with it.
            if (endedAt > 0)
                return true;
            // Keeps the highest point and the time it was reached. Starting from float.MinValue,
            // the first frame sets both.
            if (puck.Position.Y > peak)
                (peak, peakedAt) = (puck.Position.Y, Time.Now);
            return false;
        });

        // The puck must rise at least 0.8 units above its resting height, and at least 0.3 seconds
        // must pass between the peak and the outcome, so that the fall can be seen.
        Assert.InRange(peak - foot, 0.8f, float.MaxValue);
        Assert.InRange(endedAt - peakedAt, 0.3, double.MaxValue);
        Assert.Equal("TextShow", stage.Game.up_screen.now_up);
    }

    [Fact]
    public void ATargetHitOnItsWayDownStaysOutOfReach()
    {
        using var stage = new OpenStage("Stage07");
        // With 0.3 seconds for each way and no wait, the target is half way down at 0.45. The hit
        // scores 10, and 0.4 seconds later its collider must still be off. The two patterns are
        // alike, so it does not matter which one is used.
        var game = World.FindComponent<MiniGame_02>()!;
        (game.wave_limit, game.wave_pattern) = (1, ["1222", "1222"]);
        (game.move_min, game.move_max, game.wait_min, game.wait_max) = (0.3f, 0.3f, 0, 0);
        stage.Open("St07_Game_02");
        stage.Press("BtnStart");
        stage.App.Seconds(0.45f);
        stage.Press("Target_0");
        stage.App.Seconds(0.4f);

        Assert.Equal((10, false), (game.score, game.target[0].Get<Collider>().Enabled));
    }

    /// <summary>
    /// Kind 1 adds 10 and kind 0 takes 50, stopping at 0. Six hits, a miss and a hit give 60 - 50 +
    /// 10 = 20, while "0 1" gives 10 because the miss had nothing to take.
    /// </summary>
    [Theory]
    [InlineData("1", 10, false)]
    [InlineData("1 1 1 0", 0, true)]
    [InlineData("1 1 1 1 1 1 0 1", 20, true)]
    [InlineData("0 1", 10, true)]
    public void AHitScoresTenAndASparedTargetCostsFiftyDownToNothing(string kinds, int score, bool missShown)
    {
        using var stage = new OpenStage("Stage07");
        var game = World.FindComponent<MiniGame_02>()!;
        stage.Open("St07_Game_02");
        // The game screen is put up without BtnStart, so no wave changes the kinds set by hand
        // below.
        game.game_screen.ShowOnly(1);

        foreach (var kind in kinds.Split(' ').Select(int.Parse))
        {
            game.target[0].Get<SpriteController>().ChangeNum(kind);
            game.AttackHammer(0);
        }

        Assert.Equal((score, missShown), (game.score, game.miss.Active));
        stage.App.Seconds(1);
        Assert.False(game.miss.Active);
    }

    [Fact]
    public void FeintsComeOnlyFromTheFourthWave()
    {
        using var stage = new OpenStage("Stage07");
        var game = World.FindComponent<MiniGame_02>()!;
        (game.wave_limit, game.wave_pattern, game.feint_range) = (5, ["1111", "1111"], 1);
        (game.move_min, game.move_max, game.wait_min, game.wait_max) = (0.05f, 0.05f, 0, 0);
        // Feints get a height of their own, so the goal of a target's tween tells them from normal
        // rises.
        game.feint_pos = game.normal_pos + Vector3.UnitY;
        var ended = false;
        game.On_Clear = game.On_Faild = () => ended = true;
        stage.Open("St07_Game_02");
        HashSet<(int Wave, int Target, bool Feint)> risen = [];

        game.BtnStart();
        // Looks at the targets again and again until the game ends either way. The set keeps one
        // entry for a target that stays up over several looks.
        stage.App.Until(() =>
        {
            for (var num = 0; num < game.target.Length; num++)
            {
                if (game.target[num].Get<Collider>().Enabled)
                    risen.Add((game.wave_cnt, num, game.target[num].Get<PositionTween>().To == game.feint_pos));
            }
            return ended;
        });

        var waves = risen.GroupBy(rise => rise.Wave).OrderBy(wave => wave.Key);
        // wave_cnt starts at 0, so the fourth wave is 3. The first three waves raise all four
        // targets normally, and the later two raise one feint each.
        Assert.Equal(
            "0:4 normal, 1:4 normal, 2:4 normal, 3:1 feint, 4:1 feint",
            string.Join(", ", waves.Select(w => $"{w.Key}:{w.Count()} {(w.All(r => r.Feint) ? "feint" : "normal")}"))
        );
    }

    [Theory]
    [InlineData(true, 200, false)]
    [InlineData(true, 210, true)]
    [InlineData(false, 300, false)]
    public void OnlyAHardGameOverTwoHundredEarnsItsAchievement(bool hard, int score, bool earned)
    {
        using var stage = new OpenStage("Stage09");
        var game = (Manager09)stage.Game;
        // With 250 in third place, 210 does not enter the table and still earns the achievement,
        // so the two do not depend on each other.
        Preferences.SetInt("score_03", 250);
        game.isHardMode = hard;

        game.SetScore(score);

        Assert.Equal(earned, Achievement.Find("HardMode200")!.IsUnlocked);
    }

    /// <summary>
    /// The table begins with 400 and 350 on top. A new score is put in by rank and the lowest drops
    /// out, both in the labels and in the saved preferences.
    /// </summary>
    [Theory]
    [InlineData(420, "420 400 350")]
    [InlineData(380, "400 380 350")]
    [InlineData(200, "400 350 200")]
    public void ANewHighScoreMovesTheLowerOnesDown(int score, string table)
    {
        using var stage = new OpenStage("Stage09");
        var game = (Manager09)stage.Game;
        game.SetScore(score);
        Assert.Equal(table, string.Join(' ', game.score.Select(label => label.Text)));
        Assert.Equal(
            table,
            $"{Preferences.GetInt("score_01")} {Preferences.GetInt("score_02")} {Preferences.GetInt("score_03")}"
        );
    }

    /// <summary>
    /// A share of 0 is where the meter's tween begins and 1 where it ends.
    /// </summary>
    private static Vector3 OnTheScale(MiniGame_01 striker, float share)
    {
        var scale = striker.meter.Get<PositionTween>();
        return Vector3.Lerp(scale.From, scale.To, share);
    }
}
