namespace Halvorine.Desktop;

/// <summary>What a member of a static batch takes part in, in one view.</summary>
[Flags]
enum BatchRole : byte
{
    None = 0,
    Seen = 1,
    Casts = 2,
}
