/*
 * Checks that HotPaths.Compile takes methods marked AggressiveOptimization without running code of
 * the types it is given. Constructors and initialisers here log to Witness, which must be empty
 * after compiling and filled once the methods are called. Witness is static, so a second test
 * sharing it would upset the exact list.
 */
using System.Runtime.CompilerServices;
using Landwright.Desktop;

namespace Landwright.Tests.Desktop;

public sealed class HotPathsTests
{
    [Fact]
    public void Compiling_ahead_takes_only_what_is_compiled_at_its_best_and_runs_no_method_nor_type_initialiser()
    {
        var compiled = HotPaths.Compile([typeof(InitialisedFirst), typeof(InitialisedOnUse), typeof(Caller), typeof(Holder<>)]);

        Assert.Empty(Witness.Runs);
        // The caller's hot method alone: the first's would run its initialiser, and the open generic's cannot be
        // compiled without its type argument.
        Assert.Equal(1, compiled);
        // Which they do once the code is called.
        Assert.Equal(4, new Caller().Reads() + new Caller().ReadsAtOnce() + InitialisedFirst.Count());
        // Written in sorted order, since the moment an initialiser without a static constructor
        // runs is up to the runtime.
        string[] runs = ["the caller's constructor", "the caller's constructor", "the first's initialiser", "the initialiser on use"];
        Assert.Equal(runs, Witness.Runs.Order());
    }

    static class Witness
    {
        public static readonly List<string> Runs = [];

        /// <summary>
        /// Returns 1 so that a field's initialiser can log as it makes its value.
        /// </summary>
        public static int Add(string what)
        {
            Runs.Add(what);
            return 1;
        }
    }

    sealed class InitialisedFirst
    {
        /// <summary>
        /// An explicit static constructor runs exactly at first use, here the call of Count.
        /// </summary>
        static InitialisedFirst() => Witness.Add("the first's initialiser");

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static int Count() => 1;
    }

    static class InitialisedOnUse
    {
        public static readonly int[] Values = [Witness.Add("the initialiser on use")];
    }

    sealed class Caller
    {
        public Caller() => Witness.Add("the caller's constructor");

        /// <summary>
        /// Unmarked, so not counted as compiled; gives 1 + 1 = 2 of the test's 4.
        /// </summary>
        public int Reads() => InitialisedFirst.Count() + InitialisedOnUse.Values.Length;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public int ReadsAtOnce() => InitialisedOnUse.Values.Length;
    }

    sealed class Holder<T>
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public T? Hold(T value) => value;
    }
}
