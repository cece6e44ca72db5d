// The engine and the game keep their state process-wide, so only one test may run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
