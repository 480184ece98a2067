// The runtime keeps one engine, one scene and one trace per process: tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
