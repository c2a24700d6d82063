/*
 * Fills the gap between the barrier's two ends with blocks set on the ground, and centres its
 * texts, arrow and revival point between them. PrepareTarget comes before ActivateTarget, which
 * works on the blocks gathered here in checkpointMoves.
 */
namespace Halvorine.Levels;

public sealed partial class CheckpointObject
{
    const float MovesRange = 0.6f;
    const float MovesEdgeOffset = 0.5f;
    const float GroundSearchHeight = 2;
    const float GroundSearchRange = 30;

    static readonly Vector3 ArrowOffset = new(0, 0.65f, -1.5f);

    /// <summary>Builds the barrier, and leaves it closed and dark until its section starts.</summary>
    public void PrepareTarget(int style)
    {
        (float first, float second) = (edgeTransforms.First.LocalPosition.X, edgeTransforms.Second.LocalPosition.X);
        // Ends 8 units apart give (8 - 1) / 0.6, cut to 11: blocks at slots 1 to 10, about 0.73
        // apart. The ends themselves get none, nor does a gap too narrow for two slots.
        int movesCount = (int)((MathF.Abs(first - second) - 2 * MovesEdgeOffset) / MovesRange);
        for (int slot = 1; slot < movesCount; slot++)
            AddBlock(style, Maths.Lerp(first, second, slot / (float)movesCount));
        CentreOn((first + second) / 2);

        HideTarget();
        foreach (ParticleItem effect in prts.Append(prtArrowPass))
            effect.Stop(clear: true);
        col_trigger.Enabled = isReady = isOpening = false;
    }

    void AddBlock(int style, float x)
    {
        Node block = Node.Add(CheckpointLogic.Instance.obj_move_blocks[style]());
        block.LocalPosition = new Vector3(x, 0, 0);
        // Each block finds its own ground, so the row follows a slope; where the ray hits nothing,
        // the block stays at the barrier's height.
        if (
            Probe.Ray(
                block.Position + Vector3.Up * GroundSearchHeight,
                Vector3.Down,
                GroundSearchRange,
                LevelManager.layerGround,
                out Hit ground
            )
        )
            block.Position = ground.Point;
        // Opening lowers this part in local space, so the block keeps the height found above.
        checkpointMoves.Add(block.FindInChildren<CheckpointMove>()!);
    }

    void CentreOn(float middle)
    {
        foreach (Node text in (Node[])[text_barrier.Node, text_checkpoint.Node])
            text.LocalPosition = text.LocalPosition with { X = middle };
        // Pass reads this position as the soldier's revival point.
        CheckpoinsPosition.Node.LocalPosition = new Vector3(middle, 0, 0);
        prtArrowPass.Node.LocalPosition = ArrowOffset with { X = middle };
    }
}
