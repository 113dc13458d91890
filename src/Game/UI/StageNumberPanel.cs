namespace LanternFair.Game;

/// <summary>A panel that carries the number of the stage.</summary>
public abstract class StageNumberPanel : Component
{
    public required SceneObject obj;
    public required Sprite st_num_01;

    public void Init() =>
        st_num_01.PictureName = FormattableString.Invariant($"stage_num_0{GameEngine.stage_num % 10}");
}
