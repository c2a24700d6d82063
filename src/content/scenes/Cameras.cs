namespace Halvorine.Content;

/// <summary>The game's three cameras, and the rig that carries the first.</summary>
static class Cameras
{
    public static Node Build()
    {
        var anchor = new Node("anchor");
        var group = new TargetGroup();
        var game = new Camera { Near = 2, Enabled = false };
        var inventory = new Camera
        {
            FieldOfView = 26,
            FocusDistance = 6,
            Target = new RenderTexture(516, 600),
            Enabled = false,
        };
        var menu = new Camera { Far = 160 };

        // Looks down at about 50 degrees, at a point a little ahead of the soldier.
        var rig = new CameraRig(game, anchor, group)
        {
            Distance = 9.2f,
            Height = 13.8f,
            LookOffset = new(0, 0, 2.8f),
            MinFieldOfView = 50,
            MaxFieldOfView = 60,
            Damping = new(Position: 0.15f, Aim: 0.5f, Zoom: 2),
        };

        return new("cameras")
        {
            new CameraManager { Cameras = [game, inventory, menu], cam_game = rig },
            new CameraFollow
            {
                CameraBody = anchor,
                targetGroup = group,

                // It brakes for the arrival, but far less than it sped up, so that it can never stall.
                curve = Curve.Linear((0, 0.8f), (0.4f, 0.1f), (1, -0.3f)),
            },
            anchor,
            new Node("game camera") { game, rig, new SoundListener() },
            new Node("inventory camera") { inventory },
            new Node("menu camera") { menu },
        };
    }
}
