/*
 * Checks that a sound streamed from its file gives the same samples as one held in memory, that a
 * lost file gives silence, and which sounds a bundle streams. Wave makes the sound, Play runs it
 * through a Voice into one buffer, and the tests compare the buffers. Zip packs the sound for the
 * bundle test, compressed or stored.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Quillmoor.Engine.Tests.Audio;

public sealed class SoundFromFileTests
{
    // Longer than two of the windows that a sound read as it plays is read in.
    private const int Frames = 40_000;

    /// <summary>
    /// Channels, pitch and looping: one plain pass, then loops at the sound's own pace, slower and
    /// faster, where the voice's steps do not fall on whole frames.
    /// </summary>
    public static TheoryData<int, float, bool> Playings => new()
    {
        { 2, 1, false },
        { 1, 1, true },
        { 2, 0.5f, true },
        { 1, 1.7f, true },
    };

    [Theory]
    [MemberData(nameof(Playings))]
    public void A_sound_read_as_it_plays_sounds_as_the_same_sound_held_whole(int channels, float pitch, bool loops)
    {
        var wave = Wave(channels);
        var opened = 0;
        var held = SoundClip.FromWave("held", wave);
        // The clip gets the header, the full length and a way to open the samples, so the stream
        // handed back must begin after the header. The counter shows how often it is asked for.
        var read = SoundClip.FromWaveFile("read", wave[..SoundClip.HeaderSize], wave.Length, () =>
        {
            opened++;
            return new MemoryStream(wave, SoundClip.HeaderSize, wave.Length - SoundClip.HeaderSize);
        });

        // Twice through the sound and a little more, at the speakers' pace of a buffer at a time.
        var (wholly, asRead) = (Play(held, pitch, loops), Play(read, pitch, loops));

        Assert.Equal(wholly, asRead);
        Assert.Equal(read.Length, held.Length);
        // Forwards it never goes back: the file is opened again only as a loop starts over.
        var passes = loops ? (int)(wholly.Length / 2 * pitch / Frames) + 1 : 1;
        // For a loop at pitch 1.7, 88,000 frames heard use 149,600 of the sound's, or 3.74 passes,
        // so at most 4 openings. At pitch 0.5 it is 1.1 passes and at most 2.
        Assert.InRange(opened, 1, passes);
    }

    [Fact]
    public void A_sound_whose_file_can_no_longer_be_read_falls_silent()
    {
        var wave = Wave(channels: 2);
        // The opener's exception must escape neither from making the clip nor from mixing it, even
        // though the loop goes on wanting samples.
        var read = SoundClip.FromWaveFile("gone", wave[..SoundClip.HeaderSize], wave.Length, () => throw new FileNotFoundException());

        Assert.All(Play(read, pitch: 1, loops: true), sample => Assert.Equal(0, sample));
    }

    /// <summary>Only a long sound that the bundle's file holds as it is, unpacked, is played from the file.</summary>
    [Theory]
    [InlineData(Frames * 8, CompressionLevel.NoCompression, true, true)]
    [InlineData(Frames * 8, CompressionLevel.Optimal, true, false)]
    [InlineData(Frames * 8, CompressionLevel.NoCompression, false, false)]
    [InlineData(Frames, CompressionLevel.NoCompression, true, false)]
    public void A_bundle_plays_a_long_stored_sound_from_its_file(int frames, CompressionLevel packing, bool fromFile, bool playedFromFile)
    {
        // The first row meets every condition; each of the others breaks one: the entry is
        // compressed, the bundle comes from bytes, or the sound is short. The long sound has
        // 320,000 frames, 1,280,000 bytes of samples, against 160,000 for the short one.
        var wave = Wave(channels: 2, frames);
        var index = """[{"path":"Assets/Sounds/Theme","source":"audio/theme","kind":"sound","file":"f1"}]""";
        var zip = Zip(packing, ("index.json", System.Text.Encoding.UTF8.GetBytes(index)), ("f1", wave));
        var path = Path.GetTempFileName();
        File.WriteAllBytes(path, zip);
        var bundle = fromFile ? Bundle.LoadFromFile("sounds", path)! : Bundle.LoadFromBytes("sounds", zip)!;
        try
        {
            var clip = bundle.Load<SoundClip>("Assets/Sounds/Theme")!;

            // OpenSamples is set only on a clip that reads its file as it plays. Whichever way is
            // taken, the samples below must be the same.
            Assert.Equal(playedFromFile, clip.OpenSamples is not null);
            Assert.Equal(Play(SoundClip.FromWave("held", wave), 1, loops: true, frames), Play(clip, 1, loops: true, frames));
        }
        finally
        {
            // Unloading comes before the deletion, because a file that is still open cannot be
            // deleted on every system.
            bundle.Unload(destroyAssets: true);
            File.Delete(path);
        }
    }

    private static float[] Play(SoundClip clip, float pitch, bool loops, int frames = Frames)
    {
        var voice = new Voice(null!, clip, scale: 1) { Loops = loops, Pitch = pitch, WantedGain = 1 };
        // The output is stereo whatever the clip has, hence two floats a frame. At pitch 1 a sound
        // without a loop ends well inside the buffer, so what follows its end is compared too.
        var heard = new float[(int)(2.2 * frames) * 2];
        // 1024 floats are 512 frames. For 40,000 frames the buffer has 176,000 floats, so the last
        // turn mixes only 896.
        for (var at = 0; at < heard.Length; at += 1024)
            voice.MixInto(heard.AsSpan(at, Math.Min(1024, heard.Length - at)));
        voice.Dispose();
        return heard;
    }

    // A wave with the packer's plain header: a rising tone in each channel, unlike in the two.
    private static byte[] Wave(int channels, int frames = Frames)
    {
        var wave = new byte[SoundClip.HeaderSize + frames * channels * sizeof(short)];
        "RIFF"u8.CopyTo(wave);
        // Only the tag, the channels and the rate are filled in; the rest of the header stays
        // zero.
        BinaryPrimitives.WriteInt16LittleEndian(wave.AsSpan(22), (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(wave.AsSpan(24), 44100);
        // Here i counts samples, not frames, so the two channels of a frame get different values.
        // They run from -10000 to 10010, which fits a short, and repeat only after 20,011 samples,
        // so reading from the wrong place shows.
        for (var i = 0; i < frames * channels; i++)
            BinaryPrimitives.WriteInt16LittleEndian(wave.AsSpan(SoundClip.HeaderSize + i * 2), (short)(i * 7 % 20011 - 10000));
        return wave;
    }

    private static byte[] Zip(CompressionLevel packing, params (string Name, byte[] Bytes)[] files)
    {
        using var stream = new MemoryStream();
        // The directory is written as the archive closes, so the array is taken after the block.
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, bytes) in files)
            {
                using var entry = zip.CreateEntry(name, packing).Open();
                entry.Write(bytes);
            }
        }

        return stream.ToArray();
    }
}
