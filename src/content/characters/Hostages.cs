namespace Halvorine.Content;

/// <summary>The hostages that a level draws from.</summary>
static class Hostages
{
    const float TipHeight = 1.9f;

    public static HostageLogic CreateLogic() => new() { ObjHostages = [.. HostageOutfits.All.Select(Template)] };

    static Func<Node> Template(Outfit outfit) =>
        () =>
        {
            var tip = new Node("Tip", Vector3.Up * TipHeight);
            return new Node("Hostage")
            {
                CharacterBody.Create(outfit),
                tip,
                new Animator(HostageGraph.Graph),
                new HostageCore { TipPosition = tip.Attach(new InfoTipsPos()) },
            };
        };
}
