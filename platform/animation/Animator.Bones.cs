namespace Rookfall.Platform;

public sealed partial class Animator
{
    /// <summary>The transforms that pose clips move, in the clips' order.</summary>
    public Transform[] Bones = [];

    /// <summary>The first layer poses the whole body; each further one lies over those before it.</summary>
    public PoseLayer[] Layers = [];

    private BonePose[] pose = [];
    private Vector3 lastPosition;

    /// <summary>How fast the object moves over the ground, in its own units a second: a giant takes fewer steps.</summary>
    public float GroundSpeed { get; private set; }

    public void SetLayerWeight(int layer, float weight) => Layers[layer].Weight = weight;

    private void TakeFirstPose()
    {
        if (Bones.Length == 0)
            return;

        pose = new BonePose[Bones.Length];
        lastPosition = Transform.Position;
        GroundSpeed = 0;
        foreach (var layer in Layers)
            layer.Reset(Bones.Length);
        PoseBones(0);
    }

    // Written in every frame, even at a standstill: rules bend bones afterwards and rely on a fresh pose.
    private void PoseBones(float seconds)
    {
        if (Bones.Length == 0)
            return;

        MeasureGroundSpeed(seconds);
        foreach (var layer in Layers)
            layer.Play(this, seconds, passedEvents, pose);
        for (int i = 0; i < Bones.Length; i++)
            Bones[i].SetLocalPose(pose[i].Position, pose[i].Rotation);
    }

    private void MeasureGroundSpeed(float seconds)
    {
        // In deep slow motion a frame's step is lost in the rounding of positions.
        const float ShortestMeasure = 0.001f;

        if (seconds >= ShortestMeasure)
            GroundSpeed = (Transform.Position - lastPosition).Flat.Length() / (Transform.Scale.Y * seconds);
        lastPosition = Transform.Position;
    }
}
