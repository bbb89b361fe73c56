/*
 * Fits colliders, joints and rigid bodies to the bones' objects, sized by the Physique. Pieces are
 * made from the hips outwards, because a joint needs the body of its parent piece. All start
 * kinematic, and their masses add up to 61. Fit adds components on each call, so it is meant for
 * once per skeleton.
 */
namespace Rookfall.Content;

/// <summary>The eleven pieces of a body that shots hit and that fall, jointed, when it dies.</summary>
internal static class Ragdoll
{
    /// <summary>Gives each piece its collider and its kinematic body, hips first.</summary>
    public static RigidBody[] Fit(Transform[] bones, Physique physique)
    {
        var bodies = new List<RigidBody>();

        RigidBody Piece(Bone bone, float mass, ShapeCollider shape, Joint? joint = null)
        {
            var piece = bones[(int)bone].Object;
            piece.Add(shape);
            if (joint is not null)
                piece.Add(joint);
            bodies.Add(piece.Add(new RigidBody { Mass = mass, IsKinematic = true }));
            return bodies[^1];
        }

        // Limbs hang along -Y at rest. The build changes only the radius, since bone lengths are
        // the same for everyone.
        CapsuleCollider Limb(float length, float radius) => new() { To = Vector3.Down * length, Radius = radius * physique.Limbs };

        // Rings are looked up by height in the character's space, while box centers count from the
        // bone. The chest bone rests at 0.95 + 0.09 + 0.18 = 1.22, so its box is centered at 1.31,
        // close to the ring at 1.3.
        Ring belly = physique.Trunk.RingAt(1.08f), breast = physique.Trunk.RingAt(1.3f);
        var hips = Piece(Bone.Hips, 12, new BoxCollider { Center = new(0, 0.04f, belly.Z), Size = new(belly.Width, 0.34f, belly.Depth) });
        var chest = Piece(Bone.Chest, 12,
            new BoxCollider { Center = new(0, 0.09f, breast.Z), Size = new(breast.Width, 0.34f, breast.Depth) },
            new BallJoint { Parent = hips, SwingLimit = 28, TwistLimit = 25 });
        Piece(Bone.Head, 4, new SphereCollider { Center = Skeleton.HeadCenter, Radius = 0.18f },
            new BallJoint { Parent = chest, SwingLimit = 35, TwistLimit = 50 });

        foreach (var shoulder in (Bone[])[Bone.LeftUpperArm, Bone.RightUpperArm])
        {
            var arm = Piece(shoulder, 3, Limb(Skeleton.UpperArm, 0.07f),
                new BallJoint { Parent = chest, SwingLimit = 125, TwistLimit = 80 });
            // The extra 0.07 stretches the capsule over the hand, which has no piece of its own.
            Piece(shoulder + 1, 2.5f, Limb(Skeleton.Forearm + 0.07f, 0.06f),
                new HingeJoint { Parent = arm, Axis = Vector3.Left, Max = 140 });
        }

        foreach (var hip in (Bone[])[Bone.LeftThigh, Bone.RightThigh])
        {
            var thigh = Piece(hip, 7, Limb(Skeleton.Thigh, 0.09f), new BallJoint { Parent = hips, SwingLimit = 70, TwistLimit = 35 });
            // The axis is opposite to the elbow's, as knees fold the other way.
            Piece(hip + 1, 4, Limb(Skeleton.Shin, 0.08f), new HingeJoint { Parent = thigh, Axis = Vector3.Right, Max = 125 });
        }

        return [.. bodies];
    }
}
