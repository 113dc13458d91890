/*
 * Builds the two mini-games on top of drawings that already hold their parts, and hands each
 * caller the finished game. The striker is a physics toy: a puck with a body is launched up a
 * column, and blocks with triggers at both ends report to the game whether it fell back or reached
 * the bell. The target game is driven by tweens and presses instead, with the hammer, flinches and
 * digits looked up by name in the stall. Both get their confetti from the same helper. In each
 * method the game is added before the events that call into it are wired.
 */
namespace LanternFair.Scenes;

/// <summary>Wires the two mini-games into their drawings.</summary>
internal static class Sideshows
{
    /// <summary>A blow from this share of the gauge upwards rings the bell.</summary>
    private const float WinningShare = 0.78f;

    /// <summary>
    /// Besides being the puck's collider, this height sets the climb and the place of both end
    /// blocks, so a change here moves the whole column.
    /// </summary>
    private static readonly Box PuckSize = new(0.4f, 0.4f);

    private static readonly Color[] Confetti =
    [
        .. new[] { 0xe0604c, 0xffd98a, 0x58a894, 0xfff6de, 0x9468a8 }.Select(Color.Rgb),
    ];

    public static MiniGame_01 Striker(SceneObject stall)
    {
        var (puck, meter, attack) = (stall["Puck"], stall["Meter"], stall["BtnAttack"]);
        // How far the puck can rise before it meets the head block. With a height of 0.4, a bell 5
        // above the puck gives a climb of 4.2.
        var climb = stall["Bell"].Position.Y - puck.Position.Y - 2 * PuckSize.Size.Y;
        // The root is the speed that just carries a body up the climb against gravity. The added
        // term is what gravity takes in one and a half physics steps, a margin so that stepping
        // does not leave the puck short of the head.
        var launchSpeed = MathF.Sqrt(2 * Body.Gravity * climb) + 1.5f * Body.Gravity * Physics.StepSeconds;
        puck.Add(
            new Collider
            {
                Area = PuckSize,
                Contact = ContactKind.Solid,
                TakesPresses = false,
            }
        );
        meter.Moves(Vector3.UnitY * MiniGame_01.GaugeHeight, 0.85f).ToAndFro();
        // The button starts dead, and nothing here wakes it; that is left to the game.
        attack.SetPressable(false);

        // The strength is worked out backwards: max_velo comes from the launch speed and the
        // height the meter has at 0.78 of its gauge, counted from where it starts. Moving the
        // meter or changing the gauge therefore keeps the winning mark in place.
        var game = stall.Add(
            new MiniGame_01
            {
                anchor = puck.Add<Body>(),
                hammer = stall["Hammer"].Turns(0.3f).Eased(Easing.In),
                star_effect = stall.All("Star_Impact", "Star_Bell"),
                meter = meter,
                power = stall["Power"],
                btn_start = stall["BtnStart"],
                btn_attack = attack,
                cracker = Crackers(stall),
                max_velo = MiniGame_01.VelocityFor(
                    launchSpeed / Physics.StepSeconds,
                    meter.LocalPosition.Y + WinningShare * MiniGame_01.GaugeHeight
                ),
            }
        );
        attack.OnPress(game.PowerBtn);

        // Each end of the column is a block that stops the puck, with a thin trigger on its face.
        var foot = EndOfColumn(puck, "Foot", distance: 0, side: -1);
        (foot.Enter_Event, foot.Stay_Event) = (game.FaildEvent, game.SubFaildEvent);
        // The head sits one climb above the start, so touching its trigger is the win. The foot's
        // trigger, by contrast, is in reach of the puck from the outset.
        EndOfColumn(puck, "Head", climb, side: 1).Enter_Event = game.ClearEvent;
        return game;
    }

    public static MiniGame_02 Targets(SceneObject stall)
    {
        var targets = stall.Row("Target_", 4);
        foreach (var target in targets)
        {
            // The frames and the one-second rise must exist before the game is built, since the
            // rise is read back below.
            target.Frames();
            target.Travels(1).Eased(Easing.Out);
            target.SetPressable(false);
        }

        // One target's travel gives the positions for the whole row, so the four drawings are
        // expected to share it.
        var rise = targets[0].Get<PositionTween>();
        // The hammer's easing runs three times too fast and is capped at 1, so the blow lands
        // after a third of the 0.22 seconds and the hammer then rests there. Each wave has one
        // character per target, which ties its length to the row of four. A feint stops 0.6 of the
        // way up.
        var game = stall.Add(
            new MiniGame_02
            {
                game_screen = stall.All("Game_Start", "Game_Play"),
                target = targets,
                effect = stall["Effect"],
                mini_hammer = stall["Mini_Hammer"].Turns(0.22f).Eased(t => Easing.Out(MathF.Min(1, 3 * t))),
                miss = stall["Miss"],
                score_num = Digits("Score_", 3),
                wave_num = Digits("Wave_", 2),
                max_wave_num = Digits("MaxWave_", 2),
                cracker = Crackers(stall),
                wave_pattern =
                [
                    "1221",
                    "2102",
                    "1021",
                    "2112",
                    "0121",
                    "1210",
                    "2011",
                    "1122",
                    "1101",
                    "2121",
                    "0211",
                    "1012",
                ],
                normal_pos = rise.To,
                feint_pos = Vector3.Lerp(rise.From, rise.To, 0.6f),
            }
        );
        // Finished comes after the hammer's rest as well as its swing, so the effect stays up for
        // that long.
        game.mini_hammer.Finished += game.EffectHide;
        var flinches = targets
            .Select(target => target.Add(new Flinch(target["Flash"], MiniGame_02.DazeSeconds)))
            .ToArray();
        // The number is the pressed target's place in the row. The flinches were made in the same
        // order, so it picks the right one.
        targets.OnPress(num =>
        {
            game.AttackHammer(num);
            flinches[num].Play();
        });
        return game;

        SpriteController[] Digits(string prefix, int count) =>
            [.. stall.Row(prefix, count).Select(digit => digit.Frames())];
    }

    /// <summary>
    /// Puts a solid block against the puck's edge, the given distance along the column, and returns
    /// the trigger laid over it. A side of 1 puts the block above the puck, -1 below.
    /// </summary>
    private static VelqPhysicsTrigger EndOfColumn(SceneObject puck, string name, float distance, int side)
    {
        const float Thickness = 2;
        // Half the puck plus half the block separates their centres when they touch. For the foot
        // that is (0.4 + 2) / 2 = 1.2 below the puck, so the puck starts out resting on it.
        var center = puck.LocalPosition + Vector3.UnitY * (distance + side * (PuckSize.Size.Y + Thickness) / 2);
        new SceneObject(name, puck.Parent) { LocalPosition = center }.Add(
            new Collider
            {
                Area = new Box(4, Thickness),
                Contact = ContactKind.Solid,
                TakesPresses = false,
            }
        );
        // The trigger shares the block's centre but is 0.04 taller, so it stands out 0.02 on each
        // face. Without that the block would stop the puck before it could enter.
        var face = new SceneObject(name + "Trigger", puck.Parent) { LocalPosition = center };
        face.Add(
            new Collider
            {
                Area = new Box(4, Thickness + 0.04f),
                Contact = ContactKind.Trigger,
                TakesPresses = false,
            }
        );
        return face.Add(new VelqPhysicsTrigger { target = [puck] });
    }

    /// <summary>
    /// The two emitters mirror each other about 90: the first is aimed at 70, the second at 110.
    /// </summary>
    private static ParticleEmitter[] Crackers(SceneObject stall) =>
        [
            .. stall
                .Row("Cracker_", 2)
                .Select(
                    (cracker, side) =>
                        new SceneObject("Confetti", cracker).Add(
                            new ParticleEmitter
                            {
                                Colors = Confetti,
                                Count = 70,
                                Size = 18,
                                Speed = 1500,
                                Direction = side == 0 ? 70 : 110,
                                Spread = 45,
                                Gravity = 500,
                                Drag = 2.4f,
                                Lifetime = 2.2f,
                            }
                        )
                ),
        ];
}
