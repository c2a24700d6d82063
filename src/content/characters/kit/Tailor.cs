/*
 * Draws an outfit into a mesh builder, bone by bone. Cut picks the parts, and On moves to a bone's
 * bind position and tags the new vertices with that bone before the drawing runs. Arms and legs go
 * through Tube, which then replaces those single tags with a blend of two bones. The builder's
 * Bone and Gradient are shared state, so set them before drawing the shapes they apply to.
 */
namespace Halvorine.Content;

/// <summary>Cuts an outfit's mesh on its skeleton, in the bind pose.</summary>
sealed class Tailor(MeshBuilder b, Outfit outfit)
{
    readonly Skeleton skeleton = outfit.Physique.Skeleton;
    /// <summary>
    /// Thickens limbs without lengthening them, since their lengths come from the skeleton.
    /// </summary>
    readonly double girth = outfit.Physique.Girth;

    public void Cut(OutfitParts parts)
    {
        b.Gradient = 0.42;
        // Each flag covers shapes of its own, so separate meshes for the four parts together show
        // what All shows in one.
        if (parts.HasFlag(OutfitParts.Body))
        {
            On(Bone.Hips, Pelvis);
            On(Bone.Chest, Chest);
            Arm(Bone.LeftUpperArm, -1);
            Arm(Bone.RightUpperArm, 1);
            Leg(Bone.LeftThigh);
            Leg(Bone.RightThigh);
        }
        if (parts.HasFlag(OutfitParts.Head))
            On(Bone.Head, () => b.In(Scale(outfit.Physique.HeadSize), Head));
        if (parts.HasFlag(OutfitParts.Gloves))
        {
            On(Bone.LeftHand, Fist);
            On(Bone.RightHand, Fist);
        }
        if (parts.HasFlag(OutfitParts.Boots))
        {
            On(Bone.LeftFoot, Boot);
            On(Bone.RightFoot, Boot);
        }
    }

    /// <summary>
    /// Bone must be set before draw runs, because shapes take it as they are added.
    /// </summary>
    void On(Bone bone, Action draw)
    {
        b.Bone = (int)bone;
        b.In(Move(skeleton.BindPosition(bone)), draw);
    }

    void Pelvis()
    {
        var width = skeleton.HipSpan * 2;
        b.Box(0, 0, 0, width + .2, .24, .34 * girth, outfit.Trousers, .08);
        // The belt is .05 wider than the trousers, so it shows .025 on each side; the buckle sits
        // at .19 * girth, which is half the belt's depth and so its front face.
        b.Box(0, .09, 0, width + .25, .09, .38 * girth, outfit.Belt, .035);
        b.Shiny(() => b.Box(0, .09, .19 * girth, .13 * girth, .1 * girth, .04, outfit.Buckle, 0));
    }

    void Chest()
    {
        b.Box(0, .22, 0, skeleton.ShoulderSpan * 1.42, .5, .36 * girth, outfit.Shirt, .1, 1.2);
        // Runs in the chest bone's frame, without girth applied, so gear must be sized for the
        // build that wears it.
        outfit.Torso?.Invoke(b);
    }

    void Head()
    {
        b.Gradient = 0.3;
        outfit.Head(b);
    }

    void Arm(Bone upper, int side)
    {
        var length = skeleton.ArmSegment;
        Tube(upper, length, (.115, .092, .09), outfit.Sleeves ?? outfit.Shirt, outfit.Forearms ?? outfit.Shirt);

        // Heights are measured from the elbow. Rolled cuffs straddle it; others cover 55% to 92%
        // of the forearm, from -.19 to -.32 for a segment of .35.
        var (top, bottom) = outfit.RolledSleeves ? (.03, -.07) : (-length * .55, -length * .92);
        // Relies on the Bone enum listing the forearm right after the upper arm; Leg and Tube need
        // the same of each lower bone.
        On(upper + 1, () => b.Cylinder(V(0, top, 0), V(0, bottom, 0), .115 * girth, outfit.Cuffs, 8));
        // A side of -1 mirrors the pad for the left arm, so an outfit draws only the right one.
        if (outfit.Shoulder is { } pad)
            On(upper, () => b.In(Scale(side, 1, 1), () => pad(b)));
    }

    void Leg(Bone thigh)
    {
        Tube(thigh, skeleton.LegSegment, (.14, .115, .1), outfit.Trousers, outfit.Trousers);
        if (outfit.KneePads is { } pads)
            On(thigh + 1, () => b.Box(0, -.02, .09 * girth, .18 * girth, .19, .11, pads, .045));
    }

    void Fist() => b.Box(0, -.03, 0, .2 * girth, .2 * girth, .2 * girth, outfit.Gloves, .06 * girth);

    void Boot()
    {
        b.Box(0, .02, 0, .23 * girth, .2, .24 * girth, outfit.Boots, .05);
        b.Box(0, -.05, .07, .25 * girth, .16, .38 * girth, outfit.Boots, .07);
        // The unit circle is scaled to an ellipse first and moved second, so the offset stays
        // unscaled. At girth 1 it stands .01 outside the boot at the sides and .015 at front and
        // back.
        b.Lathe(
            Scale(.135 * girth, 1, .205 * girth) * Move(0, -.15, .07),
            outfit.Soles,
            8,
            [0, 0, 1, 0, 1, .05, 0, .06],
            .5
        );
    }

    /// <summary>A limb's two segments, skinned so that the joint between them bends smoothly.</summary>
    void Tube(Bone upper, double length, (double Top, double Joint, double End) radii, Colour above, Colour below)
    {
        var (top, joint, end) = (radii.Top * girth, radii.Joint * girth, radii.End * girth);
        // Remembered before drawing, so that the loop below reweights this limb's vertices and no
        // earlier ones.
        var start = b.VertexCount;
        On(
            upper,
            () =>
                Segment(
                    above,
                    [joint, -length, (top + joint) * .53, -length * .5, top, 0, top * .6, top * .7, 0, top * .85]
                )
        );
        On(upper + 1, () => Segment(below, [0, -length, end, -length, (joint + end) * .53, -length * .4, joint, 0]));

        // Heights are compared in the bind pose, where limbs hang along Y. Weight passes from the
        // upper bone to the lower between .1 above the joint and .1 below, with an even share at
        // the joint itself.
        var jointHeight = skeleton.BindPosition(upper + 1).Y;
        foreach (ref var vertex in b.Since(start))
        {
            vertex.Bone = (byte)upper;
            vertex.SecondBone = (byte)(upper + 1);
            vertex.BoneBlend = Ramp(.1, -.1, vertex.Position.Y - jointHeight);
        }
    }

    /// <summary>
    /// The profile is pairs of radius and height, listed from the bottom up. Both segments of a
    /// limb have the same radius at the joint, so they meet without a step.
    /// </summary>
    void Segment(Colour colour, ReadOnlySpan<double> profile)
    {
        b.Gradient = 0.15;
        b.Lathe(Matrix4x4.Identity, colour, 8, profile);
    }
}
