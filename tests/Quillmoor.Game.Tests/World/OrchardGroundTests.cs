namespace Quillmoor.Game.Tests.World;

/// <summary>
/// While the story is still at the ranch the orchard waits in shadow, all but its ground: that is mostly the ranch's meadow
/// seen through it, and its road starts at the dog yard, so a darkened road would run through the ranch as a dark band.
/// </summary>
public sealed class OrchardGroundTests : MapFixture
{
    [Fact]
    public void The_waiting_orchard_is_in_shadow_but_its_ground_and_road_keep_their_colour()
    {
        var orchard = SceneStack.FindObject("Location2")!;
        var ground = orchard.Transform.Find("Ground")!.SceneObject.GetAllInChildren<SpriteView>(true);
        var buildings = orchard.Transform.Find("Buildings")!.SceneObject.GetAllInChildren<SpriteView>(true);

        Assert.NotEmpty(ground);
        Assert.All(ground, view => Assert.Equal(Color.White, view.Color));
        Assert.Contains(buildings, view => view.Color == orchard.Require<LocationShadows>().shadowColor);
    }
}
