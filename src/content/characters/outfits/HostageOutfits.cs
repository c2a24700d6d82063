/*
 * Builds each hostage twice from one function, once with a worried face and once with a beaming
 * one. The function captures the face in the Head action, which calls it when the mesh is cut.
 * Both versions have equal physiques, as CharacterBody.Wear requires for swapping one for the
 * other. All is filled once, so its outfits keep serving as the same mesh cache keys.
 */
using static Halvorine.Content.Dyes;

namespace Halvorine.Content;

/// <summary>The three hostages. They wear neither the soldier's blue nor the enemy's red.</summary>
public static class HostageOutfits
{
    /// <summary>
    /// Static initialisers run from top to bottom, and the one for All reads some of these colours
    /// at once. Keep them above it, or those outfits would be built with unset colours.
    /// </summary>
    static readonly Colour Teal = 0x22B8A6;
    static readonly Colour Khaki = 0xEBD9A2;
    static readonly Colour Tanned = 0xC9865A;
    static readonly Colour Auburn = 0x9A4A26;
    static readonly Colour Mouth = 0x8A4234;

    /// <summary>Each hostage as found, and once saved.</summary>
    public static IReadOnlyList<(Outfit Scared, Outfit Saved)> All { get; } =
    [.. new[] { Scientist, Engineer, Explorer }.Select(hostage => (hostage(WorriedFace), hostage(BeamingFace)))];

    /// <summary>
    /// Takes the brows' colour because the head knows the hair while the face only knows the mood.
    /// </summary>
    delegate void Face(MeshBuilder b, Colour brows);

    /// <summary>
    /// Setting Size to 1 drops the 1.04 of the Lanky build but keeps its narrow skeleton and thin
    /// limbs.
    /// </summary>
    static Outfit Scientist(Face face) =>
        new(Physique.Lanky with { Size = 1 })
        {
            Shirt = White,
            Cuffs = White,
            Gloves = Teal,
            Belt = White,
            Trousers = Steel,
            KneePads = null,
            Boots = Leather,
            Soles = Ink,
            Head = b => WildHairHead(b, face),
            Torso = LabCoat,
        };

    static Outfit Engineer(Face face) =>
        new(Physique.Athletic with { Girth = 1.15f })
        {
            // Only the forearms take the skin colour; with the cuffs rolled to the elbow, the arms
            // look bare below short sleeves. The Explorer does the same in another skin.
            Shirt = 0x5DBB46,
            Forearms = Tanned,
            Cuffs = 0x9BE07C,
            RolledSleeves = true,
            Gloves = Canvas,
            Belt = Leather,
            Trousers = 0x3F7A58,
            KneePads = null,
            Boots = Leather,
            Soles = Canvas,
            Head = b => HardHatHead(b, face),
            Torso = SafetyVest,
        };

    static Outfit Explorer(Face face) =>
        new(Physique.Slim with { Size = 0.95f, Girth = 0.85f })
        {
            Shirt = Teal,
            Forearms = Peach,
            Cuffs = White,
            RolledSleeves = true,
            Gloves = Peach,
            Belt = Leather,
            Buckle = Gold,
            Trousers = Khaki,
            KneePads = null,
            Boots = Leather,
            Soles = Canvas,
            Head = b => SunHelmetHead(b, face),
            Torso = CameraAndBedroll,
        };

    /// <summary>
    /// The part common to all three heads; each caller adds the face, then hair or a hat, in its
    /// own colours.
    /// </summary>
    static void BareHead(MeshBuilder b, Colour skin)
    {
        b.Skull(skin);
        b.Ears(skin);
        b.Nose(.16, skin);
    }

    static void WorriedFace(MeshBuilder b, Colour brows)
    {
        // A negative frown lifts the brows' inner ends, which reads as worry; BeamingFace keeps
        // them almost level.
        b.Eyes(.24, .225, brows, frown: -14);
        b.Ball(0, .07, .215, .06, .04, .025, Mouth, 8);
    }

    static void BeamingFace(MeshBuilder b, Colour brows)
    {
        b.Eyes(.25, .225, brows, frown: -2);
        b.Box(0, .07, .215, .12, .09, .045, Mouth, .012, 1.9);
        // The teeth reach .248 forward and the mouth about .238, so they show in front of it.
        b.Box(0, .102, .228, .19, .026, .04, White, 0);
    }

    static void WildHairHead(MeshBuilder b, Face face)
    {
        BareHead(b, Peach);
        face(b, White);
        // Six tufts from 70 to 290 degrees go round the back and leave the face free. The
        // remainder by 88 is 70 for yaws 70, 158 and 246 and 26 for the others, so heights
        // alternate between .38 and .3.
        for (var yaw = 70; yaw <= 290; yaw += 44)
            b.Ball(Heading(yaw) * .25f + V(0, yaw % 88 == 70 ? .38 : .3, 0), .15, White);
        b.Ball(0, .45, -.04, .18, .12, .2, White);
        b.Mirrored(() => b.Torus(Turn(0, 90) * Move(.11, .235, .25), .085, .016, Gold, 10));
    }

    static void LabCoat(MeshBuilder b)
    {
        // The sweep from 25 to 335 degrees leaves a gap of 50 at the front, where the shirt and
        // tie below show. The second lathe is the lining: the same curve reversed, .01 further in.
        b.Lathe(Scale(1, 1, .78), White, 10, [.36, -.4, .29, 0, .25, .2], .8, 25, 335);
        b.Lathe(Scale(1, 1, .78), Silver, 10, [.24, .2, .28, 0, .35, -.4], .8, 25, 335);
        b.Box(0, .3, .155, .16, .32, .04, Teal, .015, 1.3);
        b.Box(0, .28, .18, .06, .26, .03, Gold, 0, .6);
    }

    static void HardHatHead(MeshBuilder b, Face face)
    {
        BareHead(b, Tanned);
        face(b, Ink);
        b.Mirrored(() => b.Box(.07, .115, .24, .15, .055, .05, Ink, .02, 1, Turn(0, 0, -14)));
        b.Gloss = .8;
        // Shell, peak and ridge share this frame, so the hat tips back as one piece.
        b.In(
            Turn(0, -10) * Move(0, .36, 0),
            () =>
            {
                b.Lathe(
                    Matrix4x4.Identity,
                    0xFFD22E,
                    12,
                    [0, 0, .33, 0, .33, .03, .28, .05, .26, .16, .16, .25, 0, .27],
                    .85
                );
                b.Box(0, .02, .3, .38, .04, .2, 0xFFD22E, .018);
                b.Box(0, .2, 0, .09, .18, .46, Gold, .04);
            }
        );
    }

    static void SafetyVest(MeshBuilder b)
    {
        b.Box(0, .23, 0, .6, .46, .48, Orange, .08, 1.12);
        // Each layer is a little larger than the last: the vest is .48 deep, this band .51 and the
        // braces .55, so none is hidden in the one beneath.
        b.Box(0, .16, 0, .62, .07, .51, White, .025);
        b.Mirrored(() => b.Box(.18, .36, 0, .07, .26, .55, White, .025));
    }

    static void SunHelmetHead(MeshBuilder b, Face face)
    {
        BareHead(b, Peach);
        face(b, Auburn);
        // Wider than the skull at .53, but its front stops at z = .06, so the hair frames the face
        // without covering it.
        b.Box(0, .24, -.1, .53, .36, .32, Auburn, .1);
        b.Ball(0, .04, -.34, .11, .2, .11, Auburn, 8, 1, Turn(0, 20));
        // Brim, dome and band share this seat, so the band stays in place if the tilt changes.
        var seat = Turn(0, -14) * Move(0, .37, -.01);
        b.Lathe(seat, Khaki, 14, [0, 0, .42, -.05, .43, -.02, .28, .06, .25, .18, .15, .26, 0, .28]);
        b.Lathe(seat, Teal, 14, [.29, .055, .272, .125]);
    }

    static void CameraAndBedroll(MeshBuilder b)
    {
        b.Torus(Move(0, .48, 0), .15, .055, Gold, 8);
        b.Box(0, .2, .22, .26, .17, .1, Ink);
        // The lens starts inside the camera, whose front is at .27, and stands .06 out of it.
        b.Stud(0, .2, .25, .33, .06, Silver);
        b.Box(0, .2, -.25, .36, .36, .2, Leather, .06);
        // Lies across the top of the pack, from .28 on one side to .28 on the other.
        b.Cylinder(V(-.28, .44, -.27), V(.28, .44, -.27), .1, 0x5DBB46, 8, bevel: .03);
    }
}
