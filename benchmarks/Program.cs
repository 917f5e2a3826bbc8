using Bramblerow.Benchmarks;

// With no argument, measures every figure, each part in a process of its own, and prints one table.
// With the name of a part, measures only that part and writes its readings for the table.
return args switch
{
    [] => Table.Measure(),
    [string part] => Parts.Run(part),
    _ => Table.Usage(),
};
