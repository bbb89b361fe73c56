using System.Runtime.InteropServices;

namespace Rookfall.Platform;

/// <summary>
/// What the game wants heard of one playing clip. The same <paramref name="Id"/> in the next list is the same sound going on.
/// </summary>
internal readonly record struct Voice(int Id, AudioClip Clip, Vector2 Gains, float Pitch, bool Loops);

/// <summary>
/// The device's side of the mixer. The two threads meet only to copy the list of voices, so neither waits for the other's work.
/// </summary>
internal sealed class AudioOutput
{
    private const float Ceiling = 0.95f;

    // The limiter lets go over about a seventh of a second: slowly enough not to buzz.
    private const float Recovery = 1 / (0.15f * AudioMixer.SampleRate);

    // It turns down over this many frames before a peak, so that the wave keeps its shape instead of losing its top.
    private const int Lookahead = 32;

    private readonly Lock gate = new();
    private readonly List<Voice> handedOver = [];
    private readonly List<Voice> wanted = [];
    private readonly List<Playhead> playheads = [];
    private float limiterGain = 1;

    public void Take(List<Voice> voices)
    {
        lock (gate)
        {
            handedOver.Clear();
            handedOver.AddRange(voices);
        }
    }

    /// <param name="isHeld">Fades everything out, and keeps its place for later.</param>
    public void Render(Span<float> samples, bool isHeld)
    {
        lock (gate)
        {
            wanted.Clear();
            wanted.AddRange(handedOver);
        }

        FollowWanted();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        samples.Clear();
        foreach (ref var playhead in CollectionsMarshal.AsSpan(playheads))
            playhead.MixInto(frames, isHeld);

        playheads.RemoveAll(static playhead => playhead.IsDropped && playhead.IsSilent);
        Limit(frames);
    }

    private void FollowWanted()
    {
        foreach (ref var playhead in CollectionsMarshal.AsSpan(playheads))
            playhead.IsDropped = true;

        foreach (var voice in wanted)
        {
            int index = playheads.Count - 1;
            while (index >= 0 && playheads[index].Voice.Id != voice.Id)
                index--;

            if (index < 0)
                playheads.Add(new Playhead { Voice = voice });
            else
                playheads[index] = playheads[index] with { Voice = voice, IsDropped = false };
        }
    }

    private void Limit(Span<Vector2> frames)
    {
        for (int start = 0; start < frames.Length; start += Lookahead)
        {
            var coming = frames[start..Math.Min(frames.Length, start + 2 * Lookahead)];
            var block = coming[..Math.Min(coming.Length, Lookahead)];
            float goal = MathF.Min(SafeGain(coming), limiterGain + (1 - limiterGain) * Recovery * block.Length);
            for (int i = 0; i < block.Length; i++)
            {
                // A peak at the very start of a buffer was not seen coming, and is caught as it stands.
                limiterGain = MathF.Min(limiterGain + (goal - limiterGain) / (block.Length - i), SafeGain(block.Slice(i, 1)));
                block[i] *= limiterGain;
            }
        }
    }

    private static float SafeGain(ReadOnlySpan<Vector2> frames)
    {
        float peak = Ceiling;
        foreach (var frame in frames)
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        return Ceiling / peak;
    }
}
