// The game keeps single-instance services in statics, as a running game does; tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
