/*
 * Setting Number redraws at once: the value is split into digits, and each digit takes one image
 * from a pool that only grows. The images are copies of Template under its own parent, and spare
 * ones are switched off for later use.
 */
namespace Quillmoor.UI;

/// <summary>Draws a whole number with a picture for each digit. A negative number shows nothing.</summary>
public sealed class UISpriteNumber : Component
{
    private const int DigitsMadeAhead = 3;

    /// <summary>The pictures of 0 to 9.</summary>
    public List<Sprite> DigitSprites = [];

    public Image Template = null!;

    private readonly List<Image> _images = [];
    private int _number;

    public int Number
    {
        get => _number;
        set
        {
            _number = value;
            Redraw();
        }
    }

    protected override void OnWake()
    {
        Template.SceneObject.SetActive(false);
        MakeImages(DigitsMadeAhead);
    }

    /// <summary>
    /// The count is a total, not an increase: with 3 images, asking for 2 adds none and asking for
    /// 5 adds 2.
    /// </summary>
    private void MakeImages(int count)
    {
        while (_images.Count < count)
            _images.Add(Template.Copy(Template.Transform.Parent));
    }

    private void Redraw()
    {
        var digits = _number.GetDigits();
        MakeImages(digits.Count);
        foreach (var (index, image) in _images.Index())
        {
            image.SceneObject.SetActive(index < digits.Count);
            if (index >= digits.Count)
                continue;

            image.Sprite = DigitSprites[digits[index]];
            image.SetNativeSize();
        }
    }
}
