namespace Quillmoor.Offers;

/// <summary>The drawing of a business at one level, shown faint while it is being placed and whole once it stands.</summary>
public sealed class BusinessBuildingSkin : Component
{
    private const float FaintAlpha = 0.5f;

    public List<SpriteView> sprites = [];

    public void ChangeState(BusinessBuilding.State state)
    {
        switch (state)
        {
            case BusinessBuilding.State.Transperent:
                SetColor(Color.White.WithAlpha(FaintAlpha));
                break;
            case BusinessBuilding.State.Visible:
                SetColor(Color.White);
                break;
            default:
                if (ResourceManager.GetGeneralSettings().DebugMode)
                    Log.Warning("Wrong Business Building State!");
                break;
        }
    }

    public void SetColor(Color color) => sprites.ForEach(sprite => sprite.Color = color);
}
