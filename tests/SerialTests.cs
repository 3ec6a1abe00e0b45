// There is one engine a process, so the tests of a project take turns. Projects still run side by side.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
