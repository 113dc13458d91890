namespace LanternFair.Scenes;

/// <summary>Turns a drawing into scene objects, by the rules in assets/art/README.md.</summary>
public static class Art
{
    /// <summary>Builds the drawing as a new object without a parent.</summary>
    public static SceneObject Build(string drawing, Layer layer) => Build(drawing, null, layer, null);

    /// <summary>Builds the drawing as the parent's last child.</summary>
    /// <param name="include">Says, by name, which of the drawing's objects exist in this scene.</param>
    public static SceneObject Build(string drawing, SceneObject parent, Func<string, bool>? include = null) =>
        Build(drawing, parent, parent.Layer, include);

    /// <summary>Builds one object of the drawing as the parent's last child, at its place on the screen.</summary>
    public static SceneObject BuildPart(string drawing, string name, SceneObject parent)
    {
        var root = ArtLibrary.Current[drawing].Root;
        var node = root[name];
        var part = new SceneObject(name, parent) { Position = Offset(root, node, parent.Layer) };
        Fill(part, node, _ => true);
        return part;
    }

    private static Vector3 Offset(ArtNode from, ArtNode to, Layer layer) =>
        new((to.Origin - from.Origin) * new Vector2(1, -1) / layer.PixelsPerUnit(), 0);

    private static SceneObject Build(string drawing, SceneObject? parent, Layer layer, Func<string, bool>? include)
    {
        var node = ArtLibrary.Current[drawing].Root;
        var root = new SceneObject(drawing, parent) { Layer = layer };
        Fill(root, node, include ?? (_ => true));
        root.Clip = layer.WholeScreen();
        return root;
    }

    private static void Fill(SceneObject obj, ArtNode node, Func<string, bool> include)
    {
        var pixelsPerUnit = obj.Layer.PixelsPerUnit();
        var toUnits = Matrix3x2.CreateScale(1 / pixelsPerUnit);
        obj.Active = !node.StartsOff;
        obj.Clip = node.Clip?.Transform(toUnits);
        obj.Add(new Drawn(node));

        var body = Ambience.Animate(obj, node);
        if (node.Pictures.Count > 0)
            Ambience.Animate(body.Add(new Sprite { Picture = node.Pictures[0], IsUpright = node.IsUpright }), node);

        foreach (var child in node.Children.Where(child => include(child.Name)))
            Fill(new SceneObject(child.Name, body) { LocalPosition = Offset(node, child, obj.Layer) }, child, include);

        if (node.Label is not null)
            new SceneObject("Label", body).Add(node.Label.Create(pixelsPerUnit));
        if (node.Hit is { } hit)
        {
            var behind = node.Children.Take(node.ChildrenBehindHit).Count(child => include(child.Name));
            obj.Add(new Collider { Area = hit.Transform(toUnits), ChildrenBehind = behind });
        }
    }
}
