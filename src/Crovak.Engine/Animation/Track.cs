/*
 * Samples one curve and works it into a bone's pose: offsets and angles add to the rest value,
 * scales multiply it, and the others replace it, so Rig.Pose resets the pose to rest before
 * applying tracks.
 */
namespace Crovak.Engine.Animation;

/// <summary>The keys of one channel of one bone.</summary>
internal readonly record struct Track(int Bone, Channel Channel, Curve Curve)
{
    /// <summary>Changes a pose that stands at rest in this channel.</summary>
    public void Apply(ref BonePose pose, float time)
    {
        float value = Curve.At(time);
        switch (Channel)
        {
            case Channel.X: pose.Position.X += value; break;
            case Channel.Y: pose.Position.Y += value; break;
            case Channel.Angle: pose.Angle += value; break;
            case Channel.Scale: pose.Scale *= value; break;
            case Channel.ScaleX: pose.Scale.X *= value; break;
            case Channel.ScaleY: pose.Scale.Y *= value; break;
            case Channel.Alpha: pose.Alpha = Maths.Clamp01(value); break;
            // Before the first key no case matches, and the rest picture stays.
            case Channel.Picture when time >= Curve.Start: pose.Picture = (int)value; break;
            case Channel.Order when time >= Curve.Start: pose.Order = (int)value; break;
        }
    }
}
