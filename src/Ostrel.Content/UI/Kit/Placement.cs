namespace Ostrel.Content;

/// <summary>Sizes and places the parts of a layout. Every call takes a node or a component on one, and returns it.</summary>
public static class Placement
{
    extension(SceneObject part)
    {
        public RectNode RectNode => (RectNode)(part as Node ?? ((Component)part).Node);
    }

    extension<T>(T part)
        where T : SceneObject
    {
        public T Named(string name) => part.Edit(node => node.Name = name);

        public T Hidden() => part.Edit(node => node.SetActive(false));

        public T Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
            {
                part.RectNode.AddChild(child.RectNode);
            }

            return part;
        }

        public T Carrying(params Component[] components) => part.Edit(node => node.With(components));

        public T Sized(float size) => part.Sized(size, size);

        public T Sized(float width, float height) => part.Width(width).Height(height);

        public T Width(float width) => part.Edit(node =>
        {
            node.SizeDelta = node.SizeDelta with { X = width };
            node.GetComponent<Label>()?.FitWidth = false;
            node.GetComponent<LayoutGroup>()?.FitWidth = false;
        });

        public T Height(float height) => part.Edit(node =>
        {
            node.SizeDelta = node.SizeDelta with { Y = height };
            node.GetComponent<Label>()?.FitHeight = false;
            node.GetComponent<LayoutGroup>()?.FitHeight = false;
        });

        /// <summary>
        /// Pins it to a point of its parent, outside any row or column. The distances go inward from an edge; from a middle, right and up.
        /// </summary>
        public T At(Anchor anchor, float x = 0, float y = 0) => part.Edit(node =>
        {
            var point = anchor.ToFraction();
            node.IgnoreLayout = true;
            node.AnchorMin = node.AnchorMax = node.Pivot = point;
            node.AnchoredPosition = new Vector2(point.X == 1 ? -x : x, point.Y == 1 ? -y : y);
        });

        /// <summary>Pins its centre to a point of its parent, moved right and up: for what sits on an edge or a corner.</summary>
        public T Astride(Anchor anchor, float x = 0, float y = 0) => part.At(anchor).Edit(node =>
        {
            node.Pivot = new Vector2(0.5f);
            node.AnchoredPosition = new Vector2(x, y);
        });

        /// <summary>Covers its parent less a margin, outside any row or column.</summary>
        public T Fill(Edges margin = default) => part.Edit(node =>
        {
            node.IgnoreLayout = true;
            node.Stretch(margin);
        });

        public T Fill(float left, float top, float right, float bottom) => part.Fill(new Edges(left, top, right, bottom));

        /// <summary>
        /// Runs along one side of its parent with a thickness, inside a margin. With <see cref="Anchor.Center"/> it runs across the middle.
        /// </summary>
        public T Dock(Anchor side, float thickness, Edges margin = default) => part.Fill(margin).Edit(node =>
        {
            var axis = side is Anchor.Left or Anchor.Right ? 0 : 1;
            var at = side.ToFraction()[axis];
            var position = node.AnchoredPosition.WithElement(axis, at == 0 ? node.OffsetMin[axis] : at == 1 ? node.OffsetMax[axis] : 0);
            node.AnchorMin = node.AnchorMin.WithElement(axis, at);
            node.AnchorMax = node.AnchorMax.WithElement(axis, at);
            node.Pivot = node.Pivot.WithElement(axis, at);
            _ = axis == 0 ? node.Width(thickness) : node.Height(thickness);
            node.AnchoredPosition = position;
        });

        /// <summary>Takes a share of the room that is left along a sized row or column.</summary>
        public T Grow(float share = 1) => part.Edit(node => node.Flex = share);

        /// <summary>Is as wide as its column, or as high as its row.</summary>
        public T Across() => part.Edit(node => node.FillsAcross = true);

        /// <summary>Turns it anticlockwise.</summary>
        public T Rotated(float degrees) => part.Edit(node => node.LocalRotation = Quaternion.AngleAxis(degrees, Vector3.UnitZ));

        /// <summary>Scales it with its children; a row or column still gives it its unscaled room.</summary>
        public T Scaled(float scale) => part.Edit(node => node.LocalScale = new Vector3(scale));

        /// <summary>For whatever the other calls do not cover.</summary>
        public T Edit(Action<RectNode> change)
        {
            change(part.RectNode);
            return part;
        }
    }
}
