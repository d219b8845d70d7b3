/*
 * Checks that the list of pictures read ahead belongs to the content folder in use, even when the
 * folder changes during a read. Content is made in temporary folders, and the static state that
 * the test changes is put back afterwards.
 */
namespace Quillmoor.Engine.Tests.Assets;

public sealed class ArtTests : IDisposable
{
    private readonly string _contentBefore = Host.ContentFolder;
    private readonly List<string> _folders = [];

    public void Dispose()
    {
        // The old folder returns and the library is reset before the deletion, so that neither is
        // left on a folder that is gone.
        Host.ContentFolder = _contentBefore;
        AssetLibrary.Reset();
        _folders.ForEach(folder => Directory.Delete(folder, recursive: true));
    }

    [Fact]
    public void The_list_of_pictures_read_ahead_is_the_one_of_the_folder_in_use()
    {
        Host.ContentFolder = ContentWith("fields/hay");
        Art.ReadAhead();
        Assert.True(Art.Has("fields/hay"));

        // Content that is closed while its list is still being read is read afresh from the new folder.
        AssetLibrary.Reset();
        // Nothing waits for this read. Were its result kept past the reset, Paths would list the
        // hay instead of the corn.
        Art.ReadAhead();
        AssetLibrary.Reset();
        Host.ContentFolder = ContentWith("fields/corn");
        Assert.Equal(["fields/corn"], Art.Paths);
    }

    private string ContentWith(string picture)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        _folders.Add(folder);
        Directory.CreateDirectory(Path.Combine(folder, "Art"));
        // The list names a page.png that is never made, since the test looks only at the list.
        File.WriteAllText(Path.Combine(folder, "Art", "sprites.json"), $$"""
            [{ "file": "page.png", "width": 4, "height": 4, "sprites": [
                { "path": "{{picture}}", "area": [0, 0, 4, 4], "pivot": [0.5, 0.5], "slice": [0, 0, 0, 0], "scale": 1, "offset": [0, 0], "order": 0 }] }]
            """);
        return folder;
    }
}
