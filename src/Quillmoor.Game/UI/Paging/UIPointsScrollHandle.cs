namespace Quillmoor.UI;

/// <summary>Scales a row of dots by how near each is to a scroll bar's value. Its screen connects <see cref="OnChange"/>.</summary>
public sealed class UIPointsScrollHandle : Component
{
    public Transform[] points = [];
    public ScrollBar scrollbar = null!;
    public float maxPointScale = 1;
    public float minPointScale = 0.5f;

    public void OnChange()
    {
        for (var i = 0; i < points.Length; i++)
        {
            var largestAt = 1 - (float)i / Math.Max(1, points.Length - 1);
            points[i].LocalScale = new Vector3(float.Lerp(maxPointScale, minPointScale, MathF.Abs(scrollbar.Value - largestAt)));
        }
    }

    protected override void OnFirstFrame() => OnChange();
}
