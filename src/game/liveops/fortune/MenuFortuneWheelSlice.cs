/*
 * Draws one slice of the wheel and its prize, and follows the angle the wheel passes in.
 * PrepareSlice loads the prize and the won state from FortuneManager; while the wheel turns,
 * RefreshRotation keeps the prize level and RefreshScale enlarges the slice near the pointer.
 */
namespace Halvorine.LiveOps;

/// <summary>One wedge of the wheel. Its prize stays upright, and it swells as it creeps under the pointer.</summary>
sealed class MenuFortuneWheelSlice : Widget
{
    const float PrizeRadius = 208;
    const float NearTop = .957f;
    const float Swell = .05f;
    const float SwellRate = 10;

    static readonly Hue[] Hues = [Hue.Purple, Hue.Blue, Hue.Red];

    readonly int sliceID;
    readonly Row reward = new();

    // Over the prize's picture, clear of its amount.
    readonly Icon mark = new Icon(Icons.Check, 60).On(Anchor.Centre, 0, 12);
    readonly Image wedge;
    readonly Widget upright;

    public MenuFortuneWheelSlice(int id)
    {
        sliceID = id;
        // Turned backwards, so that a disc angle of 36 times the id brings the slice to the top:
        // slice 3 sits at -108 and arrives at 108.
        Angle = -MenuFortuneWheel.SliceAngle * id;
        wedge = Add(
            new Image(Skin(false))
                .Size(WheelWedgeSkin.Width, WheelWedgeSkin.Height)
                .At(Anchor.Top, 0, WheelWedgeSkin.Margin)
        );
        upright = Add(new Widget { reward.Size(124).Scaled(.74f), mark }.On(Anchor.Centre, 0, PrizeRadius));
    }

    public void PrepareSlice()
    {
        FortuneManager.Instance.PrepareSliceRewards(sliceID).Preview(reward);
        RefreshState();
        ResetScale();
    }

    public void ResetScale() => Zoom = 1;

    /// <summary>
    /// Cancels the disc's turn and the slice's own: for slice 3 with the wheel at 36, -36 + 108 =
    /// 72, and 36 - 108 + 72 = 0.
    /// </summary>
    public void RefreshRotation(float wheelAngle) => upright.Angle = -wheelAngle - Angle;

    public void RefreshScale(float wheelAngle, float seconds)
    {
        // Slices won earlier do not swell. The one being won still does, as its mark waits for the
        // redraw after the spin.
        if (mark.Active)
            return;

        // Rises from 0 at about 17 degrees from the pointer to 1 right under it; at 10 degrees it
        // is about .65, a zoom target of 1.03.
        var nearness = Math.Clamp((GetSliceDir(wheelAngle) - NearTop) / (1 - NearTop), 0, 1);
        Zoom = Maths.Lerp(Zoom, 1 + Swell * nearness, SwellRate * seconds);
    }

    void RefreshState()
    {
        var isTaken = FortuneManager.Instance.GetSliceState(sliceID) == SliceState.taken;
        mark.Active = reward.Greyed = isTaken;
        wedge.Skin = Skin(isTaken);
    }

    /// <summary>1 under the pointer, -1 opposite it.</summary>
    float GetSliceDir(float wheelAngle) => MathF.Cos(float.DegreesToRadians(wheelAngle + Angle));

    /// <summary>
    /// Slices 1 to 9 cycle through blue, red and purple, and slice 0 is yellow, so no two
    /// neighbours share a colour until they are won.
    /// </summary>
    WheelWedgeSkin Skin(bool isTaken) =>
        new(
            isTaken ? Hue.Navy
            : sliceID == FortuneManager.BestSlice ? Hue.Yellow
            : Hues[sliceID % Hues.Length]
        );
}
