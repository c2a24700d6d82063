/*
 * Gives tests a game of their own with a floor, and puts things into it under one root node. Block
 * goes through Put, which returns the attached component, whose Node leads to its place. Disposing
 * the yard disposes the game.
 */
namespace Halvorine.Tests;

/// <summary>A bare floor, its top at height 0, on which tests put blocks.</summary>
sealed class Yard : IDisposable
{
    public const int Floor = 1;
    public const int Wall = 2;
    public const int Actor = 3;
    public static readonly LayerSet Solid = LayerSet.Of(Floor, Wall);

    readonly Node root;

    public Yard()
    {
        root = Game.Add(new Node("yard"));
        // Centred at -0.5 and 1 thick, so the top lies at 0.
        Block(new(0, -0.5f, 0), new(60, 1, 60), Floor);
    }

    public GameDriver Game { get; } = GameDriver.Empty();

    public BoxCollider Block(Vector3 centre, Vector3 size, int layer = Wall, Quaternion? rotation = null) =>
        Put(centre, new BoxCollider { Size = size }, layer, rotation);

    /// <summary>
    /// Actor lies outside Solid, so what is put without a layer does not count as floor or wall.
    /// </summary>
    public T Put<T>(Vector3 position, T component, int layer = Actor, Quaternion? rotation = null)
        where T : Component => root.Add(new Node("thing", position, rotation).OnLayer(layer)).Attach(component);

    public void Dispose() => Game.Dispose();
}
