/*
 * Reads the same clip once plainly and once looping, and compares the bytes after the loop's seam
 * with the clip's start.
 */
using Crovak.Desktop.Sound;

namespace Crovak.Tests.Desktop.Sound;

public sealed class OggReaderTests
{
    [Theory]
    [InlineData("Audio/Effects/UI_Click")]
    [InlineData("Audio/Music/homebg")]
    public void ALoopGoesFromItsLastSampleStraightToItsFirst(string path)
    {
        var clip = GameSetup.OpenContent().Load<SoundClip>(path);
        using var once = new OggReader(clip, loop: false);
        using var looping = new OggReader(clip, loop: true);
        const int Beyond = 2000;
        byte[] single = new byte[once.Length + Beyond];
        byte[] looped = new byte[single.Length];

        // The buffer is 2,000 bytes too long, so a plain read stops at the clip's end.
        Assert.Equal(once.Length, once.Read(single));
        Assert.Equal(looped.Length, looping.Read(looped));
        // Silence would match anything, so the start must hold some sound.
        Assert.Contains(single[..Beyond], sample => sample != 0);
        Assert.Equal(single[..Beyond], looped[^Beyond..]);
    }
}
