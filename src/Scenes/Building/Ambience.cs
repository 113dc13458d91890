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

    private static IEnumerable<Tween> Tweens(ArtNode node, float pixelsPerUnit)
    {
        if (node.Data("sway") is [var degrees, var swayTime])
            yield return ToAndFro(new RotationTween { From = new(0, 0, -degrees), To = new(0, 0, degrees) }, swayTime);
        if (node.Data("bob") is [var x, var y, var bobTime])
            yield return ToAndFro(new PositionTween { To = new Vector3(x, -y, 0) / pixelsPerUnit }, bobTime);
        if (node.Data("pulse") is [var alpha, var pulseTime])
            yield return ToAndFro(new AlphaTween { From = 1, To = alpha }, pulseTime);
        if (node.Data("spin") is [var spinTime])
        {
            yield return new RotationTween
            {
                To = new(0, 0, -360 * MathF.Sign(spinTime)),
                Duration = MathF.Abs(spinTime),
                Style = TweenStyle.Loop,
                Ease = Easing.Linear,
            };
        }
    }

    private static Tween ToAndFro(Tween tween, float period)
    {
        tween.Style = TweenStyle.PingPong;
        tween.Duration = period / 2;
        return tween;
    }
}
