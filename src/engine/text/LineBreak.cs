namespace Halvorine.Engine.Text;

/// <summary>How good a place is for ending a line, from the worst to the best.</summary>
internal enum LineBreak
{
    Never,
    InsideWord,
    AfterWord,
    AfterClause,
}
