using static IronCup.Art.Characters.Skeleton;

namespace IronCup.Art.Characters;

/// <summary>Works out the bones of a <see cref="Pose"/>, bending each limb so that it reaches its target.</summary>
public sealed class PoseSolver
{
    /// <summary>The share of an arm's swing that its shoulder pad follows.</summary>
    private const float PadFollow = 0.34f;

    private const float FistDegrees = 105;
    private const float HeelZ = -0.13f;
    private const float ToeZ = 0.36f;

    private readonly BonePose[] _placed = new BonePose[Bones.Length];

    private PoseSolver(in Pose pose)
    {
        _placed[IndexOf(Bone.Root)] = new(Vector3.Zero, Quaternion.Identity);
        _placed[IndexOf(Bone.Pelvis)] = new(pose.Hips, Rotations.Euler(pose.Pelvis));
        Place(Bone.Chest, Side.Right, Rotations.Euler(pose.Chest));
        Place(Bone.Head, Side.Right, Rotations.Euler(pose.Head));
        PlaceArm(Side.Left, pose.LeftArm);
        PlaceArm(Side.Right, pose.RightArm);
        PlaceLeg(Side.Left, pose.LeftLeg, pose.Pelvis.Y);
        PlaceLeg(Side.Right, pose.RightLeg, pose.Pelvis.Y);
    }

    /// <summary>Each bone against its parent, in yards and in the order of <see cref="Skeleton.Bones"/>.</summary>
    public static BonePose[] Solve(Pose pose)
    {
        var placed = new PoseSolver(pose)._placed;
        var local = new BonePose[placed.Length];
        local[0] = new(Vector3.UnitZ * pose.Travel * YardsPerUnit, Rotations.Euler(0, pose.Spin, 0));
        for (var i = 1; i < local.Length; i++)
        {
            var parent = placed[IndexOf(ParentOf(Bones[i].Bone), Bones[i].Side)];
            var undo = Quaternion.Conjugate(parent.Rotation);
            var offset = Vector3.Transform(placed[i].Position - parent.Position, undo);
            local[i] = new(offset * YardsPerUnit, undo * placed[i].Rotation);
        }

        return local;
    }

    private void PlaceArm(Side side, Arm arm)
    {
        var outwards = new Vector3((int)side, 1, 1);
        var chest = _placed[IndexOf(Bone.Chest)].Rotation;
        var wrist = Vector3.Lerp(Carried(Bone.Chest, side, arm.Wrist * outwards), arm.Wrist * outwards, arm.Planting);
        var (upper, lower) =
            Reach(Bone.UpperArm, side, wrist, Vector3.Transform(arm.Elbow * outwards, chest), hinge: -1);

        var (down, along) = (Vector3.Transform(-Vector3.UnitY, chest), Vector3.Transform(-Vector3.UnitY, upper));
        var swing = Rotations.Around(Vector3.Cross(down, along), down.AngleTo(along) * PadFollow);
        Place(Bone.Clavicle, side, Quaternion.Normalize(swing * chest));

        var hand = lower * Rotations.Euler(0, -arm.Twist * (int)side, arm.Bend * (int)side);
        Place(Bone.Hand, side, hand);
        Place(Bone.Fingers, side, hand * Rotations.Euler(0, 0, -arm.Grip * FistDegrees * (int)side));
    }

    private void PlaceLeg(Side side, Leg leg, float facing)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(leg.Pitch));
        var clearance = MathF.Max(AnkleY, AnkleY * cos + MathF.Max(ToeZ * sin, HeelZ * sin));
        var ankle = new Vector3(leg.X * (int)side, leg.Lift + clearance, leg.Z);

        var splayed = _placed[IndexOf(Bone.Pelvis)].Rotation * Rotations.Euler(0, leg.Splay * (int)side, 0);
        var hip = Carried(Bone.Pelvis, side, Joint(Bone.Thigh, side));
        Reach(Bone.Thigh, side, ankle, Vector3.Cross(ankle - hip, Vector3.Transform(Vector3.UnitX, splayed)), hinge: 1);
        Place(Bone.Foot, side, Rotations.Euler(leg.Pitch, facing + leg.Splay * (int)side, 0));
    }

    /// <summary>Places a limb's two bones, and returns their rotations.</summary>
    /// <param name="pole">The way that the joint between them points.</param>
    /// <param name="hinge">1 for a joint that points forwards when at rest, −1 for one that points backwards.</param>
    private (Quaternion Upper, Quaternion Lower) Reach(Bone limb, Side side, Vector3 target, Vector3 pole, int hinge)
    {
        var (upper, lower) = (Joint(limb).Y - Joint(limb + 1).Y, Joint(limb + 1).Y - Joint(limb + 2).Y);
        var span = target - Carried(ParentOf(limb), side, Joint(limb, side));
        var (along, length) = (span.Normalized(), Math.Clamp(span.Length(), 0.2f, upper + lower - 0.005f));
        var bend = (pole - along * Vector3.Dot(pole, along)).Normalized();
        var toJoint = (upper * upper - lower * lower + length * length) / (2 * length);
        var joint = along * toJoint + bend * MathF.Sqrt(MathF.Max(0, upper * upper - toJoint * toJoint));

        var axis = Vector3.Cross(bend, along) * hinge;
        return (Place(limb, side, Hanging(axis, joint)), Place(limb + 1, side, Hanging(axis, along * length - joint)));
    }

    /// <summary>The rotation that turns x along an axis and −y along a direction.</summary>
    private static Quaternion Hanging(Vector3 axis, Vector3 direction) => Quaternion.CreateFromRotationMatrix(
        Matrix4x4.CreateWorld(Vector3.Zero, Vector3.Cross(axis, direction), -direction));

    private Quaternion Place(Bone bone, Side side, Quaternion rotation)
    {
        _placed[IndexOf(bone, side)] = new(Carried(ParentOf(bone), side, Joint(bone, side)), rotation);
        return rotation;
    }

    /// <summary>Where a bone that has been placed takes a point of the upright player.</summary>
    private Vector3 Carried(Bone bone, Side side, Vector3 point)
    {
        var (position, rotation) = _placed[IndexOf(bone, side)];
        return position + Vector3.Transform(point - Joint(bone, side), rotation);
    }
}
