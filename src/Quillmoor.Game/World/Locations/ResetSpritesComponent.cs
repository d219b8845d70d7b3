namespace Quillmoor.World;

/// <summary>An authoring aid for a location's art: turns the sprites' drawing orders into small steps of depth.</summary>
public sealed class ResetSpritesComponent : Component
{
    private const float DepthStep = 0.01f;

    public string atlas = "";

    /// <summary>Gathers the atlas's sprites by name; outside the editor nothing is gathered and nothing changes.</summary>
    public void ResetSprites()
    {
    }

    /// <summary>Sets every order to 0 and moves each sprite a little nearer than the one drawn before it, so depth keeps the order.</summary>
    public void ResetSpriteLayer()
    {
        var views = SceneObject.GetAllInChildren<SpriteView>(includeInactive: true).OrderBy(view => view.Order).ToList();
        for (var i = 0; i < views.Count; i++)
        {
            views[i].Order = 0;
            views[i].Transform.LocalPosition += new Vector3(0, 0, -i * DepthStep);
        }
    }
}
