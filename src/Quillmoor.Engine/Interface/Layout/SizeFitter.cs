namespace Quillmoor.Engine.Interface;

/// <summary>Sizes its rectangle to what is on it: a label's text, an image's sprite or a layout group's children.</summary>
public sealed class SizeFitter : LayoutDriver
{
    public bool FitWidth { get; set => SetLayout(ref field, value); }

    public bool FitHeight { get; set => SetLayout(ref field, value); }

    internal bool Fits(Axis axis) => axis == Axis.Horizontal ? FitWidth : FitHeight;

    protected override void Arrange(Axis axis)
    {
        if (Fits(axis))
            LayoutRect.ResizeAlong(axis, Layouts.Measure(LayoutRect, axis).Preferred);
    }
}
