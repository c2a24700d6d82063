/*
 * Checks that CodeWarmUp.Compile leaves nothing to compile when a type is first used, and that it
 * copes with the engine's and the game's own types. The first test reads the runtime's count of
 * compiled methods around calls to a prepared class and an unprepared one. Warmed and Cold serve
 * that test alone, and Cold must not be used before it is measured.
 */
using System.Runtime.CompilerServices;
using Halvorine.Content;
using Halvorine.Engine;

namespace Halvorine.Tests;

public sealed class CodeWarmUpTests
{
    [Fact]
    public void Code_readied_ahead_costs_its_first_call_no_compiling()
    {
        CodeWarmUp.Compile(typeof(Warmed));

        // Counting this thread alone keeps work that other threads compile out of the difference.
        var before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        var total = new Warmed(2).Add(3) + Warmed.Twice(4);
        var whenWarmed = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        total += new Cold(2).Add(3);
        var whenCold = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal(18, total);
        Assert.Equal(0, whenWarmed);
        // Cold's constructor and Add each need compiling, hence at least two; inlining is barred
        // so that Add stays a method of its own.
        Assert.True(whenCold >= 2, $"{whenCold} compiled for a cold call");
    }

    [Fact]
    public void Every_type_of_the_game_can_be_readied_ahead()
    {
        var assemblies = new[] { typeof(Runtime).Assembly, typeof(AppPreloader).Assembly, typeof(GameBoot).Assembly };
        var failed = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type =>
            {
                try
                {
                    CodeWarmUp.Compile(type);
                    return false;
                }
                catch (Exception)
                {
                    return true;
                }
            })
            .Select(type => type.FullName);

        Assert.Empty(failed);
    }

    sealed class Warmed(int start)
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public int Add(int more) => start + more;

        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Twice(int value) => value * 2;
    }

    sealed class Cold(int start)
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public int Add(int more) => start + more;
    }
}
