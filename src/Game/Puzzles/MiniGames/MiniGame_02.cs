/*
 * Runs a whacking game as a chain of routines. BtnStart launches Wave, which launches a PopUp for
 * each target that rises; the PopUp that brings now_move to four raises wave_cnt and launches the
 * next Wave. Once wave_cnt reaches wave_limit, Wave hands over to CheckScore, which ends the game
 * either way and resets it. AttackHammer runs alongside, on presses, and touches only the score,
 * the effects and the pressed target.
 */
namespace LanternFair.Game;

/// <summary>The target game: four targets pop up in waves, some to be hit and some to be spared.</summary>
public sealed class MiniGame_02 : MiniGame
{
    public const int Spare = 0;
    public const int Hit = 1;

    /// <summary>How long a target that has just been hit cannot be hit again.</summary>
    public const float DazeSeconds = 0.2f;

    private const int StayDown = 2;
    private const int Targets = 4;
    private const int WavesWithoutFeints = 3;

    /// <summary>The start screen, then the play screen.</summary>
    public required SceneObject[] game_screen;
    public required SceneObject[] target;
    public required SceneObject effect;
    public required RotationTween mini_hammer;
    public required SceneObject miss;

    // Units first.
    public required SpriteController[] score_num;
    public required SpriteController[] wave_num;
    public required SpriteController[] max_wave_num;

    /// <summary>A digit to each target: 0 one to spare, 1 one to hit, 2 stays down.</summary>
    public required string[] wave_pattern;
    public Vector3 normal_pos;
    public Vector3 feint_pos;
    public int wave_limit;
    public int score_norma;

    /// <summary>Four waves in this many are feints.</summary>
    public int feint_range;
    public float move_min;
    public float move_max;
    public float wait_min;
    public float wait_max;
    public int wave_cnt;

    /// <summary>How many of this wave's targets are done.</summary>
    public int now_move;

    private readonly bool[] isUp = new bool[Targets];

    public int score { get; private set; }

    public void BtnStart()
    {
        Sounds.Play("btn_01");
        game_screen.ShowOnly(1);
        MaxWaveNumChange();
        StartRoutine(Wave());
    }

    public void AttackHammer(int num)
    {
        StartRoutine(Daze(num));
        // The effect goes to the pointer but keeps its own depth, so its Z is put back after the
        // conversion.
        if (Camera.Main is { } camera)
            effect.Position = camera.ScreenToWorld(Input.PointerPosition) with { Z = effect.Position.Z };
        effect.Active = true;
        mini_hammer.Restart();

        // The miss mark stays up until the hammer's swing ends, whatever is hit in the meantime.
        var kind = target[num].Get<SpriteController>().GetNowSpriteNum();
        // The kind is read from the sprite on show, which PopUp set from the pattern, so sprite
        // numbers and pattern digits must agree.
        if (kind == Spare)
        {
            Sounds.Play("miss");
            // The score stops at zero: 30 less 50 becomes 0, and no digit has to show a negative
            // number.
            score = Math.Max(0, score - 50);
            miss.Active = true;
        }
        else if (kind == Hit)
        {
            Sounds.Play("hit");
            score += 10;
        }
        ScoreNumChange();
    }

    public void EffectHide() => effect.Active = miss.Active = false;

    public void FaildEvent()
    {
        // Raised before Reset, so a handler can still read the final score and wave.
        On_Faild?.Invoke();
        Reset();
    }

    public void Reset()
    {
        score = wave_cnt = 0;
        game_screen.ShowOnly(0);
        ScoreNumChange();
    }

    public void ScoreNumChange() => ShowNumber(score_num, score);

    public void WaveNumChange() => ShowNumber(wave_num, wave_cnt + 1);

    public void MaxWaveNumChange() => ShowNumber(max_wave_num, wave_limit);

    /// <summary>
    /// Peels off the last digit for each sprite in turn: 120 on three sprites gives 0, 2, 1. Spare
    /// sprites show 0, and digits beyond the last sprite are dropped.
    /// </summary>
    private static void ShowNumber(SpriteController[] digits, int number)
    {
        foreach (var digit in digits)
        {
            digit.ChangeNum(number % 10);
            number /= 10;
        }
    }

    private IEnumerator<Wait> Wave()
    {
        now_move = 0;
        // The first two waves take patterns 0 and 1 in order; later ones draw from the whole list.
        // This runs before the limit is checked, so the index must be valid even on the call that
        // ends the game.
        var pattern = wave_pattern[wave_cnt < 2 ? wave_cnt : Chance.Below(wave_pattern.Length)];
        if (wave_cnt >= wave_limit)
        {
            StartRoutine(CheckScore());
            yield break;
        }
        WaveNumChange();

        // With a range of 10, the draws 0 to 3 name the feinting target and the others mean an
        // ordinary wave. No feint comes before the fourth wave, where wave_cnt is 3.
        var feinter = Chance.Below(feint_range);
        if (feinter < Targets && wave_cnt >= WavesWithoutFeints)
        {
            var kind = Chance.Below(2);
            // Counts the three idle targets as done, so that the single PopUp brings the count to
            // four and moves the game on.
            now_move = Targets - 1;
            yield return Wait.Seconds(1);
            StartRoutine(PopUp(feinter, kind, feint_pos, rise: 0.3f, stay: 0));
            yield break;
        }

        for (var num = 0; num < Targets; num++)
        {
            var kind = pattern[num] - '0';
            var rise = Chance.Between(move_min, move_max);
            var pause = Chance.Between(wait_min, wait_max);
            if (kind == StayDown)
            {
                // A target that stays down starts no PopUp, so it is counted here. A pattern needs
                // at least one target that rises, since only PopUp starts the next wave.
                now_move++;
                continue;
            }
            yield return Wait.Seconds(pause);
            // The pause just waited is also how long the target stays up, so a slow wave is slow
            // in both respects.
            StartRoutine(PopUp(num, kind, normal_pos, rise, stay: pause));
        }
    }

    /// <summary>
    /// Takes twice the rise plus the stay: a feint with rise 0.3 and stay 0 is over in 0.6 seconds.
    /// The target can be pressed all that time, except while dazed.
    /// </summary>
    private IEnumerator<Wait> PopUp(int num, int kind, Vector3 top, float rise, float stay)
    {
        var tween = target[num].Get<PositionTween>();
        target[num].Get<SpriteController>().ChangeNum(kind);
        tween.To = top;
        target[num].SetPressable(isUp[num] = true);
        Sounds.Play("move_target");
        tween.Play(forward: true, rise);
        yield return Wait.Seconds(rise);
        yield return Wait.Seconds(stay);
        tween.PlayReverse();
        yield return Wait.Seconds(rise);

        target[num].SetPressable(isUp[num] = false);
        now_move++;
        yield return Wait.NextFrame;
        if (now_move == Targets)
        {
            wave_cnt++;
            StartRoutine(Wave());
        }
    }

    private IEnumerator<Wait> Daze(int num)
    {
        target[num].SetPressable(false);
        yield return Wait.Seconds(DazeSeconds);
        // Goes by isUp instead of plain true, because the target may have gone down during the
        // daze and must then stay unpressable.
        target[num].SetPressable(isUp[num]);
    }

    private IEnumerator<Wait> CheckScore()
    {
        yield return Wait.Seconds(1);
        if (score < score_norma)
        {
            FaildEvent();
            yield break;
        }
        yield return StartRoutine(PullCrackers());
        On_Clear?.Invoke();
        Reset();
    }
}
