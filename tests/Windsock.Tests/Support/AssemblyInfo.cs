// The engine and the game keep their state in statics, so only one test at a time can run them.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
