/*
 * Checks small helpers against worked results: weighted drawing, list rotation, table parsing,
 * triangulation, an object pool and a stored setting. Each test stands alone.
 */
namespace Quillmoor.Game.Tests.Core;

public sealed class HelperTests : GameFixture
{
    [Fact]
    public void The_alias_table_draws_in_proportion_to_the_weights()
    {
        var table = new FastSample([3, 1, 2]);
        // The weights add up to 6, so 6000 draws should give about 3000, 1000 and 2000; rounding
        // to thousands leaves each count some 500 draws of slack.
        var counts = Enumerable.Range(0, 6000).CountBy(_ => table.Next()).OrderBy(count => count.Key);
        Assert.Equal([3, 1, 2], counts.Select(count => Maths.Round(count.Value / 1000f)));
    }

    [Theory]
    [InlineData(1, "bcda")]
    [InlineData(-1, "dabc")]
    [InlineData(4, "abcd")]
    public void Shifting_rotates_left_for_a_positive_count(int count, string expected) =>
        Assert.Equal(expected, string.Concat("abcd".ToList().Shift(count)));

    [Fact]
    public void A_table_keeps_what_is_quoted_and_escapes_it_for_xml()
    {
        var (headers, cells) = (new Dictionary<int, string>(), new Dictionary<int, Dictionary<string, string>>());

        // The cells are keyed by column and then by row key: column 0 holds the keys, 1 is en and
        // 2 is ru. The row with an empty key leaves no entry, which is why column 1 has a single
        // one. A line break inside quotes is kept, and a doubled quote becomes one before it is
        // escaped.
        CsvHelper.ParseCsv(headers, cells, "k,en,ru\r\n,skipped\r\nhello,\"Hi,\n\"\"you\"\"\",a<b");

        Assert.Equal(["en", "ru"], headers.Values);
        Assert.Equal("Hi,\n&quot;you&quot;", Assert.Single(cells[1]).Value);
        Assert.Equal("a&lt;b", cells[2]["hello"]);
    }

    /// <summary>
    /// Coordinates come as x, y pairs: a unit square, an L shape made of a 2 by 2 square less one
    /// corner of area 1, and three points on a line, which enclose nothing.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0, 0, 0, 1, 1, 1, 1, 0 }, 1)]
    [InlineData(new float[] { 0, 0, 2, 0, 2, 1, 1, 1, 1, 2, 0, 2 }, 3)]
    [InlineData(new float[] { 0, 0, 1, 1, 2, 2 }, 0)]
    public void Triangles_cover_exactly_the_outline(float[] coordinates, float area)
    {
        var points = coordinates.Chunk(2).Select(pair => new Vector2(pair)).ToArray();

        // Three indices make a triangle, and half the length of the cross product of two edges is
        // its area. A length has no sign, so overlapping triangles add to the sum instead of
        // cancelling out.
        var covered = new Triangulator(points).Triangulate().Chunk(3)
            .Sum(corner => Vector3.Cross((points[corner[1]] - points[corner[0]]).WithZ(), (points[corner[2]] - points[corner[0]]).WithZ()).Length() / 2);

        Assert.Equal(area, covered);
    }

    [Fact]
    public void A_released_copy_comes_back_as_its_template_was()
    {
        var template = new SceneObject("template").PlacedAt(1, 2).Add<ActiveHelper>();
        var pool = new MonoPool<ActiveHelper>(template, prewarmCount: 1);
        var spawned = pool.Spawn(2);
        spawned[1].Transform.LocalPosition = Vector3.One;

        pool.ReleaseAll();

        Assert.Same(spawned[1], pool.Spawn());
        Assert.Equal(new Vector3(1, 2, 0), spawned[1].Transform.LocalPosition);
    }

    [Fact]
    public void A_free_copy_destroyed_with_its_scene_gives_way_to_the_live_ones()
    {
        var template = new SceneObject("template").Add<ActiveHelper>();
        var pool = new MonoPool<ActiveHelper>(template, prewarmCount: 2);
        var (live, doomed) = (pool.Spawn(), pool.Spawn());
        pool.Release(live);
        pool.Release(doomed);
        // Destroyed after its release, while the pool may still count it as free. The pool has to
        // pass over it, and since the live copy is then taken, the second spawn needs a further
        // one.
        doomed.SceneObject.DestroyNow();

        Assert.Same(live, pool.Spawn());
        Assert.NotNull(pool.Spawn().OrNull());
    }

    [Fact]
    public void A_stored_log_switch_wins_over_the_asset()
    {
        var settings = new GeneralSettings { _FBLogsEnabled = true };
        // Written through another instance, so only a store outside both objects can carry the
        // false to the first one, whose own field stays true.
        new GeneralSettings().FBLogsEnabled = false;
        Assert.False(settings.FBLogsEnabled);
    }
}
