global using Kreo;
global using Kreo.Audio;
global using Kreo.Numerics;
global using Kreo.Scenes;
global using Kreo.Timing;
global using Kreo.Tweening;
