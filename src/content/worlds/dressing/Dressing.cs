namespace Halvorine.Content;

/// <summary>The props that suit one kind of ground. A prop that is listed twice is placed twice as often.</summary>
/// <param name="Cover">Low and solid, in the open.</param>
/// <param name="Edge">Along the edge of the floor.</param>
/// <param name="Tall">Every few strides along the sides.</param>
/// <param name="Soft">In the growth, where walkers brush through it.</param>
/// <param name="Litter">Strewn over the growth.</param>
public sealed record Dressing(Prop[] Cover, Prop[] Edge, Prop[] Tall, Prop[] Soft, Prop[] Litter);
