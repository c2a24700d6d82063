using Xunit.v3;

// The runner's own order follows the path of the working copy. This one is the same everywhere, so that a failure
// seen on one machine can be repeated on another.
[assembly: TestCollectionOrderer(typeof(UnorderedTestCollectionOrderer))]
[assembly: TestMethodOrderer(typeof(UnorderedTestMethodOrderer))]
[assembly: TestCaseOrderer(typeof(UnorderedTestCaseOrderer))]
