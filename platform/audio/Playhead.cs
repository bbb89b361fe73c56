/*
 * Resamples one voice's clip and adds it to a buffer that other voices share. AudioOutput sets
 * Voice and IsDropped before each buffer, while position and gains carry over, so the sound goes
 * on where it was. Once a dropped playhead is silent, AudioOutput removes it.
 */
namespace Rookfall.Platform;

/// <summary>The place that the device has reached in one voice.</summary>
internal struct Playhead
{
    // A change of volume takes up to 10 ms, since a jump would click.
    private const float GainStep = 1 / (0.01f * AudioMixer.SampleRate);

    public Voice Voice;

    /// <summary>The game has stopped the voice, and it is fading out.</summary>
    public bool IsDropped;

    private double position;
    private Vector2 gains;

    public readonly bool IsSilent => gains == Vector2.Zero;

    public void MixInto(Span<Vector2> frames, bool isHeld)
    {
        // Until the clip is ready the position stays 0, so a late clip is still heard from its
        // start.
        if (!Voice.Clip.IsReady)
            return;

        bool isFading = isHeld || IsDropped;
        var target = isFading ? Vector2.Zero : Voice.Gains;
        // A sound that has not begun takes its gain at once, so its attack is not faded in.
        if (position == 0)
            gains = target;

        var samples = Voice.Clip.Samples;
        int length = Voice.Clip.FrameCount;
        double step = (double)Voice.Pitch * AudioClip.SampleRate / AudioMixer.SampleRate;
        foreach (ref var frame in frames)
        {
            if (Voice.Loops && position >= length)
                position %= length;
            // Returning before the position moves keeps a held sound's place, and zero gains let
            // an ended one be removed once it is dropped.
            if (position >= length || isFading && IsSilent)
            {
                gains = Vector2.Zero;
                return;
            }

            gains = Vector2.Clamp(target, gains - new Vector2(GainStep), gains + new Vector2(GainStep));
            frame += gains * Interpolate(samples, length);
            position += step;
        }
    }

    /// <summary>A cubic curve through the four nearest samples.</summary>
    private readonly Vector2 Interpolate(ReadOnlySpan<float> samples, int length)
    {
        int index = (int)position;
        float t = (float)(position - index);
        var before = Read(samples, length, index - 1);
        var from = Read(samples, length, index);
        var to = Read(samples, length, index + 1);
        var after = Read(samples, length, index + 2);
        return from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
    }

    private readonly Vector2 Read(ReadOnlySpan<float> samples, int length, int index)
    {
        if (index < 0 || index >= length)
        {
            if (!Voice.Loops)
                return Vector2.Zero;
            // In a loop of 100 frames, -1 reads 99 and 100 reads 0, so the curve runs across the
            // seam.
            index = (index + length) % length;
        }

        return Voice.Clip.Channels == 1 ? new Vector2(samples[index]) : new Vector2(samples[2 * index], samples[2 * index + 1]);
    }
}
