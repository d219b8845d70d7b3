using System.IO.Compression;

namespace Quillmoor.Engine.Assets;

// Long sounds, read from the bundle's file as they play.
public sealed partial class Bundle
{
    /// <summary>
    /// A sound this long, a theme or an ambient loop, is read from the file as it plays rather than held whole: the two themes alone
    /// would hold some twelve megabytes, each the whole time the game runs.
    /// </summary>
    internal const long PlayedFromFileBytes = 1024 * 1024;

    /// <summary>
    /// A long sound stored in the bundle's file as it is, unpacked, played from there; none where it is packed smaller, or the bundle
    /// was not read from a file. Each playing reads the file on a handle of its own, away from the game's reads of the bundle.
    /// </summary>
    private SoundClip? SoundPlayedFromFile(AssetEntry entry)
    {
        if (_path is not { } path || _zip?.GetEntry(entry.File!) is not { } stored
            || stored.Length < PlayedFromFileBytes || stored.CompressedLength != stored.Length)
            return null;

        var header = new byte[SoundClip.HeaderSize];
        using (var start = stored.Open())
            start.ReadExactly(header);

        var file = entry.File!;
        return SoundClip.FromWaveFile(entry.Name, header, stored.Length, () => new EntryStream(path, file, SoundClip.HeaderSize));
    }

    /// <summary>One file of a bundle read from its start onwards, past a number of bytes, on its own handle of the bundle.</summary>
    private sealed class EntryStream : Stream
    {
        private readonly ZipArchive _zip;
        private readonly Stream _entry;

        public EntryStream(string path, string file, int skipped)
        {
            _zip = new ZipArchive(OpenRead(path), ZipArchiveMode.Read);
            _entry = (_zip.GetEntry(file) ?? throw new InvalidDataException($"The bundle at {path} no longer has {file}.")).Open();
            _entry.ReadExactly(new byte[skipped]);
        }

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count) => _entry.Read(buffer, offset, count);
        public override int Read(Span<byte> buffer) => _entry.Read(buffer);
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                _entry.Dispose();
                _zip.Dispose();
            }

            base.Dispose(disposing);
        }
    }
}
