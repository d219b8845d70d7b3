/*
 * Waits until the map's lake has got its parts from the asset bundle, then checks the sprite names
 * on the mask and the sheen, and that the glints are set to show only inside a mask.
 */
namespace Quillmoor.Game.Tests.World;

public sealed class LakeWaterTests : MapFixture
{
    [Fact]
    public void The_lake_gets_its_water_shape_sheen_and_glints_from_its_bundle_and_the_glints_keep_to_the_water()
    {
        var placeholders = LocationAssetManager.Instance.LocAssets;
        var shape = Assert.Single(placeholders.OfType<LocationSpriteMaskAsset>());
        var sheen = Assert.Single(placeholders.OfType<LocationSpriteAsset>());
        var glints = Assert.Single(placeholders.OfType<LocationAsset>());
        RunUntil(() => glints.Transform.ChildCount == 1, seconds: 10);

        Assert.Equal("water-shape", shape.SceneObject.Get<MaskView>()?.Sprite?.Name.Split('/')[^1]);
        Assert.Equal("water-sheen", sheen.SceneObject.Get<SpriteView>()?.Sprite?.Name.Split('/')[^1]);
        Assert.False(glints.NeedLoad());

        var views = glints.Transform.GetChild(0).SceneObject.GetAllInChildren<SpriteView>();
        Assert.NotEmpty(views);
        Assert.All(views, view => Assert.Equal(MaskInteraction.VisibleInside, view.MaskInteraction));
        // The mask and the glints must hang under one parent that carries the DrawGroup, so both
        // the shared parent and its component are checked.
        Assert.Same(shape.Transform.Parent, glints.Transform.Parent);
        Assert.NotNull(shape.Transform.Parent!.SceneObject.Get<DrawGroup>());
    }
}
