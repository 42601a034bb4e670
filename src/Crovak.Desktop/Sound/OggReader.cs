using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Crovak.Desktop.Sound;

/// <summary>Decodes a clip to 16-bit samples, piece by piece.</summary>
public sealed class OggReader(SoundClip clip, bool loop) : IDisposable
{
    private readonly float[] _decoded = new float[4096];
    private VorbisReader _vorbis = new(clip.File);

    public int SampleRate => _vorbis.SampleRate;

    public AudioChannels Channels => (AudioChannels)_vorbis.Channels;

    public TimeSpan Duration => _vorbis.TotalTime;

    /// <summary>The bytes of one pass through the clip.</summary>
    public int Length => (int)_vorbis.TotalSamples * _vorbis.Channels * sizeof(short);

    /// <summary>Fills a buffer and answers with the bytes written: fewer only at the end of a single pass.</summary>
    public int Read(Span<byte> buffer)
    {
        var samples = MemoryMarshal.Cast<byte, short>(buffer);
        int written = 0;
        while (written < samples.Length && Decode(samples.Length - written) is > 0 and var count)
        {
            foreach (float sample in _decoded.AsSpan(0, count))
            {
                samples[written++] = (short)(sample * short.MaxValue);
            }
        }

        return written * sizeof(short);
    }

    public void Dispose() => _vorbis.Dispose();

    private int Decode(int wanted)
    {
        wanted = Math.Min(wanted, _decoded.Length);
        int count = _vorbis.ReadSamples(_decoded, 0, wanted);
        if (count > 0 || !loop)
        {
            return count;
        }

        // A fresh reader starts on the very first sample, which a seek does not promise.
        _vorbis.Dispose();
        _vorbis = new VorbisReader(clip.File);
        return _vorbis.ReadSamples(_decoded, 0, wanted);
    }
}
