namespace Halvorine.Workbench;

/// <summary>The gallery's sheets for one area of the game. Every implementation in the workbench is picked up.</summary>
interface ISheets
{
    IEnumerable<Sheet> Sheets { get; }
}
