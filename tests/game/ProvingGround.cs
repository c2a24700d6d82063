namespace Halvorine.Tests;

/// <summary>
/// A run of the real game with the soldier set down on bare floor, far from the level and its enemies. Places are
/// given from <see cref="Origin"/>.
/// </summary>
public abstract class ProvingGround : IDisposable
{
    public static readonly Vector3 Origin = new(400, 10, 0);

    protected ProvingGround(GameDriver game)
    {
        Game = game;
        Site = game.Add(new Node("proving ground", Origin));
        game.WaitForControl();
    }

    public GameDriver Game { get; }
    public Node Site { get; }

    public void PlaceSoldier(Vector3 position) =>
        MainPlayer.Instance.Node.SetPose(Origin + position, Quaternion.Identity);

    public Node AddBlock(Vector3 centre, Vector3 size, int layer) =>
        Site.Add(new Node("block", centre) { new BoxCollider { Size = size } }.OnLayer(layer));

    public Dummy AddDummy(float x, float z) => Site.Add(Dummy.Create(new Vector3(x, 0, z))).Get<Dummy>();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
