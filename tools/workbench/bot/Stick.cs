namespace Halvorine.Workbench;

/// <summary>The bot's thumb on the joystick, steady unless a person's hand moves it.</summary>
public sealed class Stick(GameDriver game, PersonHand? hand = null)
{
    bool isDown;

    /// <summary>It must be pushed on every frame, since a hand never holds still.</summary>
    public bool IsShaky => hand is not null;

    static Vector2 Centre => Display.Size * new Vector2(0.5f, 0.22f);

    /// <summary>Pushes the stick the way that a direction of the world lies on the screen. Zero lets go.</summary>
    public void Push(Vector3 direction)
    {
        if (hand is not null)
            direction = hand.Shape(direction, game.Elapsed);
        // A touch that begins while input is paused is never heard of.
        if (direction.Flat.Normalised == Vector3.Zero || !ControlManager.Instance.controlActive)
            Release();
        else if (!isDown)
        {
            game.Runtime.Finger.Press(Centre);
            isDown = true;
        }
        else
        {
            var onScreen =
                Rotations.FromYaw(-CameraManager.Instance.camera_main.Node.Forward.Yaw) * direction.Flat.Limited(1);
            game.Runtime.Finger.Move(Centre + new Vector2(onScreen.X, onScreen.Z) * MenuControl.Instance.JoystickSize);
        }
    }

    public void Release()
    {
        if (isDown)
            game.Runtime.Finger.Release(game.Runtime.Finger.Position);
        isDown = false;
    }
}
