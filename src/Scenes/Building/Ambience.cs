/*
 * Turns the data values of a drawing's node into endless motion, in two steps that Art.Fill takes
 * in order. The first Animate collects tweens for sway, bob, pulse and spin, puts them on a new
 * child and returns it, so that sprite, children and label hang below and move along. The second
 * takes the sprite made on that body and moves only what is seen within it, by changing frames or
 * by scrolling. A value with an unexpected number of entries matches no pattern and starts
 * nothing.
 */
namespace LanternFair.Scenes;

/// <summary>The motion that never stops, as the drawings declare it.</summary>
internal static class Ambience
{
    /// <summary>Starts the node's motion and returns the object that is to hold its paint and children.</summary>
    /// <remarks>The motion plays on a child, which leaves the object's own place, opacity and collider to the game.</remarks>
    public static SceneObject Animate(SceneObject obj, ArtNode node)
    {
        var tweens = Tweens(node, obj.Layer.PixelsPerUnit()).ToList();
        if (tweens.Count == 0)
            return obj;

        var body = new SceneObject("Motion", obj);
        // A swing's starting point comes from the node's origin, so it is the same in every build:
        // (100, 50) gives 37 + 5.5 = 42.5, and so 0.5. Nodes with one origin swing together.
        foreach (var tween in tweens)
        {
            body.Add(tween);
            // Things that share a period must not swing in step; a wheel and its gondolas must.
            if (tween.Style == TweenStyle.PingPong)
                tween.Progress = MathF.Abs(node.Origin.X * 0.37f + node.Origin.Y * 0.11f) % 1;
            tween.PlayForward();
        }
        return body;
    }

    /// <summary>Starts the motion within the node's own picture.</summary>
    public static void Animate(Sprite sprite, ArtNode node)
    {
        sprite.IsAmbient = node.Data("cycle") is [_] || node.Data("scroll") is [_, _, _];
        if (node.Data("cycle") is [var cycleTime])
            Cycle(sprite, node.Pictures, cycleTime);
        if (node.Data("scroll") is [var x, var y, var scrollTime])
        {
            var window = node.Clip ?? throw new InvalidDataException($"{sprite.Object} has no clip to scroll in.");
            Scroll(sprite, window, new Vector2(x, -y) / scrollTime);
        }
    }

    /// <summary>
    /// The seconds cover the whole round, so 4 frames in 2 seconds show for 0.5 each. Art.Fill
    /// makes a sprite only for a node with pictures, so the count is not 0.
    /// </summary>
    private static void Cycle(Sprite sprite, IReadOnlyList<Picture> frames, float seconds) =>
        sprite.Object.Add(
            new SpriteAnimation
            {
                spritecontroller = sprite.Object.Add(new SpriteController { velq_sprite = sprite, sprites = frames }),
                animation_type = FrameAnimation.AnimationType.Loop,
                interval = seconds / frames.Count,
                pre_start = true,
                IsAmbient = true,
            }
        );

    /// <summary>
    /// The speed is in percent of the window per second: 50 pixels per second across a window 200
    /// wide gives 25.
    /// </summary>
    private static void Scroll(Sprite sprite, Box window, Vector2 pixelsPerSecond)
    {
        const float Percent = 100;
        sprite.Object.Clip = window.Transform(Matrix3x2.CreateScale(1 / sprite.Object.Layer.PixelsPerUnit()));
        sprite.Object.Add(
            new GlobalTextureOffset { speed = Percent * pixelsPerSecond / window.Size, IsAmbient = true }
        );
    }

    private static IEnumerable<Tween> Tweens(ArtNode node, float pixelsPerUnit)
    {
        if (node.Data("sway") is [var degrees, var swayTime])
            yield return Swing(
                new RotationTween
                {
                    From = new(0, 0, -degrees),
                    To = new(0, 0, degrees),
                    IsAmbient = true,
                },
                swayTime
            );
        if (node.Data("bob") is [var x, var y, var bobTime])
            yield return Swing(
                new PositionTween { To = new Vector3(x, -y, 0) / pixelsPerUnit, IsAmbient = true },
                bobTime
            );
        if (node.Data("pulse") is [var alpha, var pulseTime])
            yield return Swing(
                new AlphaTween
                {
                    From = 1,
                    To = alpha,
                    IsAmbient = true,
                },
                pulseTime
            );
        // The sign gives the direction and the size the seconds per turn: 8 turns clockwise as
        // drawn, to -360, and -8 the other way, both in 8 seconds.
        if (node.Data("spin") is [var spinTime])
        {
            yield return new RotationTween
            {
                To = new(0, 0, -360 * MathF.Sign(spinTime)),
                Duration = MathF.Abs(spinTime),
                Style = TweenStyle.Loop,
                Ease = Easing.Linear,
                IsAmbient = true,
            };
        }
    }

    /// <summary>
    /// The period covers the way there and back, so 3 seconds make a tween of 1.5.
    /// </summary>
    private static Tween Swing(Tween tween, float period)
    {
        tween.Duration = period / 2;
        return tween.ToAndFro();
    }
}
