/*
 * Pushes a layer name and an order to the graphics its object has at the moment a property is set.
 * OnCreate sends both field values through the setters once, so a graphic added later is reached
 * only when a property is set again.
 */
namespace LanternFair.Services;

/// <summary>Gives every graphic of its object one sorting layer and one order within it.</summary>
public sealed class SortingLayer : Component
{
    public string layerName = SortingLayers.Default;
    public int orderInLayer;
    public Graphic? _renderer;

    public string LayerName
    {
        get => layerName;
        set
        {
            layerName = value;
            foreach (var graphic in Object.Components.OfType<Graphic>())
                graphic.SortingLayer = value;
        }
    }

    public int OrderInLayer
    {
        get => orderInLayer;
        set
        {
            orderInLayer = value;
            foreach (var graphic in Object.Components.OfType<Graphic>())
                graphic.SortingOrder = value;
        }
    }

    protected override void OnCreate() => (LayerName, OrderInLayer) = (layerName, orderInLayer);
}
