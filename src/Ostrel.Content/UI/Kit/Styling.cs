namespace Ostrel.Content;

/// <summary>Dresses the parts of a layout. Every call takes a node or a component on one, and returns it.</summary>
public static class Styling
{
    extension<T>(T part)
        where T : SceneObject
    {
        /// <summary>Gives a box, row or column a background.</summary>
        public T On(Sprite sprite, Color? tint = null) => part.Carrying(new Image
        {
            Sprite = sprite,
            Type = sprite.Border == default ? ImageType.Simple : ImageType.Sliced,
            Color = tint ?? Color.White,
        });

        public T Tint(Color color) => part.Edit(node => node.GetComponent<Graphic>()!.Color = color);

        /// <summary>Sets where a label's text, or the children of a row, column or grid, gather.</summary>
        public T Aligned(Anchor anchor) => part.Edit(node =>
        {
            node.GetComponent<Label>()?.Alignment = anchor;
            node.GetComponent<LayoutGroup>()?.Alignment = anchor;
        });

        /// <summary>Sets the distance between the children of a row, column or grid.</summary>
        public T Gap(float gap) => part.Edit(node =>
        {
            node.GetComponent<StackLayout>()?.Spacing = gap;
            node.GetComponent<GridLayout>()?.Spacing = new Vector2(gap);
        });

        public T Padded(Edges padding) => part.Edit(node => node.GetComponent<LayoutGroup>()!.Padding = padding);

        public T Padded(float horizontal, float vertical) => part.Padded(new Edges(horizontal, vertical));

        public T Masked() => part.Carrying(new Mask());

        /// <summary>Makes its rectangle stop the pointer.</summary>
        public T Blocking() =>
            part.Edit(node => (node.GetComponent<Graphic>() ?? node.Add(new Image { Color = Color.Clear })).RaycastTarget = true);
    }

    /// <summary>Makes an image show only its fill amount.</summary>
    public static Image Filled(this Image image, FillMethod method = FillMethod.Horizontal, int origin = 0)
    {
        (image.Type, image.FillMethod, image.FillOrigin) = (ImageType.Filled, method, origin);
        return image;
    }
}
