namespace LanternFair.Scenes;

/// <summary>Keeps tweens at the point that another one has reached, so that the game need only play that one.</summary>
internal sealed class TweenFollower(Tween leader, params Tween[] followers) : Component
{
    protected override void OnLateFrame()
    {
        foreach (var follower in followers)
            follower.Progress = leader.Progress;
    }
}
