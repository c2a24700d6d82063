using Quorvane.DataSystem;

namespace Halvorine.Tests;

/// <summary>Every kind of save record that the game defines, whether or not it is loaded.</summary>
static class StoredRecords
{
    public static readonly Type[] Kinds =
    [
        .. typeof(IData)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IData))),
    ];
}
