/*
 * Feeds bundle names to ChooseTask with location 2 as the current one and compares the kind of
 * task that comes back.
 */
namespace Quillmoor.Game.Tests.World;

public sealed class LocationBundlesTests : GameFixture
{
    /// <summary>
    /// The loc10 row must unload while loc1 loads, so a location number cut short to its first
    /// digit would fail here.
    /// </summary>
    [Theory]
    [InlineData("loc1_def_sprites_a", "Load")]
    [InlineData("loc2_def_sprites_a", "Load")]
    [InlineData("loc5_def_sprites_a", "Load")]
    [InlineData("loc1_rep_sprites_a", "Load")]
    [InlineData("loc3_rep_sprites_a", "Preload")]
    [InlineData("loc4_rep_sprites_a", "Load")]
    [InlineData("loc2_characters", "Load+rigs")]
    [InlineData("loc1_characters", "Load")]
    [InlineData("loc3_characters", "Preload")]
    [InlineData("loc10_characters", "Unload")]
    [InlineData("loc3_audio", "Preload")]
    [InlineData("loc4_audio", "Unload")]
    [InlineData("loc1_building_anims_hd", "Load")]
    [InlineData("commonresources", "Load")]
    public void A_bundle_gets_its_task_from_its_location_and_the_current_one(string bundle, string task)
    {
        var chosen = LocationBundlesController.ChooseTask(bundle, locationIndex: 2);
        // The pattern with the flag has to come first, since the plain one matches the same type
        // whatever its flag.
        var kind = chosen switch
        {
            LoadLocationAssetsTask { LoadBuildingSkeletalAssets: true } => "Load+rigs",
            LoadLocationAssetsTask => "Load",
            PreloadLocationAssetTask => "Preload",
            UnloadLocationAssetTask => "Unload",
            _ => chosen.GetType().Name,
        };
        Assert.Equal(task, kind);
    }
}
