/*
 * Builds the hostage logic with one template for each outfit pair. A template is a function, not a
 * node, so each call makes a separate hostage with its own body and animator.
 */
namespace Halvorine.Content;

/// <summary>The hostages that a level draws from.</summary>
static class Hostages
{
    const float TipHeight = 1.9f;

    public static HostageLogic CreateLogic() => new() { ObjHostages = [.. HostageOutfits.All.Select(Template)] };

    static Func<Node> Template((Outfit Scared, Outfit Saved) looks) =>
        () =>
        {
            var tip = new Node("Tip", Vector3.Up * TipHeight);
            var body = CharacterBody.Create(looks.Scared);
            var animator = new Animator(HostageGraph.Graph);
            // The clip itself signals the change of outfit, so it stays in time with the animation
            // if the clip's length changes.
            animator.ClipEventRaised += moment =>
            {
                if (moment.Name == HostageClips.Relief)
                    body.Wear(looks.Saved);
            };
            return new Node("Hostage")
            {
                body,
                tip,
                animator,
                new HostageCore { TipPosition = tip.Attach(new InfoTipsPos()) },
            };
        };
}
