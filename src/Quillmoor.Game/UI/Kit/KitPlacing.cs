namespace Quillmoor.UI;

/// <summary>Sizes and places a part. Offsets run right and up.</summary>
public static class KitPlacing
{
    /// <summary>Large enough that a line of text always shrinks to its box.</summary>
    private const float FillingFontSize = 120;

    extension<T>(T part) where T : Component
    {
        public T Sized(float width, float height) => part.Wide(width).Tall(height);

        public T Wide(float width)
        {
            part.SceneObject.Get<SizeFitter>()?.FitWidth = false;
            part.LayoutRect.ResizeAlong(Axis.Horizontal, width);
            return part;
        }

        public T Tall(float height)
        {
            part.SceneObject.Get<SizeFitter>()?.FitHeight = false;
            part.LayoutRect.ResizeAlong(Axis.Vertical, height);
            return part;
        }

        /// <summary>Keeps it as large as its text or its children.</summary>
        public T Fitted() => part.Fitting(true);

        /// <summary>Pins it inside a corner or an edge of its parent, out of any row or column.</summary>
        public T At(Alignment place, float x = 0, float y = 0)
        {
            part.LayoutRect.Pivot = AnchorOf(place);
            return part.CenteredOn(place, x, y);
        }

        /// <summary>Pins its middle to a corner or an edge of its parent, out of any row or column.</summary>
        public T CenteredOn(Alignment place, float x = 0, float y = 0)
        {
            part.LayoutRect.AnchorMin = part.LayoutRect.AnchorMax = AnchorOf(place);
            part.LayoutRect.AnchoredPosition = new Vector2(x, y);
            return part.Unlisted();
        }

        /// <summary>Makes it cover its parent, less margins.</summary>
        public T Stretched(Insets margins = default)
        {
            part.LayoutRect.Stretch();
            part.LayoutRect.SetOffsets(new Vector2(margins.Left, margins.Bottom), new Vector2(-margins.Right, -margins.Top));
            return part.Fitting(false).Unlisted();
        }

        /// <summary>Makes it cover a share of its parent, from 0 to 1 on each axis. A line of text grows and shrinks with it.</summary>
        public T Filling(float left, float bottom, float right, float top)
        {
            part.Stretched();
            part.LayoutRect.AnchorMin = new Vector2(left, bottom);
            part.LayoutRect.AnchorMax = new Vector2(right, top);
            if (part is Label { Wrap: false } line)
                line.FontSize = FillingFontSize;
            return part;
        }

        /// <summary>Changes how large it is drawn, but not the room that it takes.</summary>
        public T Scaled(float scale) => part.Set(_ => part.Transform.LocalScale = new Vector3(scale));

        public T Turned(float degrees) => part.Set(_ => part.Transform.LocalAngles = new Vector3(0, 0, degrees));

        public T Mirrored() => part.Set(_ => part.Transform.LocalScale *= new Vector3(-1, 1, 1));

        private T Unlisted() => part.Set(_ => part.SceneObject.GetOrAdd<LayoutHint>().IgnoreLayout = true);

        private T Fitting(bool fits)
        {
            var fitter = fits ? part.SceneObject.GetOrAdd<SizeFitter>() : part.SceneObject.Get<SizeFitter>();
            fitter?.FitWidth = fitter.FitHeight = fits;
            return part;
        }
    }

    extension<T>(T line) where T : LinearLayout
    {
        public T Spaced(float gap) => line.Set(_ => line.Spacing = gap);
    }

    extension<T>(T group) where T : LayoutGroup
    {
        public T Padded(Insets padding) => group.Set(_ => group.Padding = padding);

        public T Aligned(Alignment alignment) => group.Set(_ => group.ChildAlignment = alignment);

        /// <summary>Puts a nine-slice sprite behind its children.</summary>
        public T Backed(string sprite) => group.With(new Image { Sprite = Art.Sprite(sprite), Mode = ImageMode.Sliced });
    }

    private static Vector2 AnchorOf(Alignment place) => new(place.Along(Axis.Horizontal), 1 - place.Along(Axis.Vertical));
}
