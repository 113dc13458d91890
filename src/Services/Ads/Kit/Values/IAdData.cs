namespace AdDataExtension;

/// <summary>An asset that holds ad codes.</summary>
public interface IAdData
{
    void Editor_AdCodeAllDelete();
}
