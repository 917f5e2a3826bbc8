global using Pelvor.Pooling;
global using Pelvor.Utils.Common;
global using Pelvor.Utils.Extensions;
