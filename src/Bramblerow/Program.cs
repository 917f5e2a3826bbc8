using Bramblerow;
using Kreo.Desktop;

#if DEBUG
const bool IsDebugBuild = true;
#else
const bool IsDebugBuild = false;
#endif

return DesktopGame.Run(BramblerowGame.Definition, Drawings.Named("Splash/icon").DieCut, IsDebugBuild);
