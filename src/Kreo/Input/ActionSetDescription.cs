namespace Kreo.Input;

/// <summary>The shape of the JSON that describes an <see cref="ActionSet"/>.</summary>
internal sealed class ActionSetDescription
{
    public string name = "";
    public Map[] maps = [];

    internal sealed class Map
    {
        public string name = "";
        public Entry[] actions = [];
        public Binding[] bindings = [];
    }

    internal sealed class Entry
    {
        public string name = "";
        public string type = "Button";
        public string interactions = "";
    }
}
