namespace Project;

public static class Presence
{
    /// <summary>A service that the design says is there. If it is not, the failure names it.</summary>
    public static T OrMissing<T>(this T? service)
        where T : class => service ?? throw new InvalidOperationException($"There is no {typeof(T).Name} yet.");
}
