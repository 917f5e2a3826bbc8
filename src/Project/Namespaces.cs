global using Project.Utilities.Common;
global using Project.Utilities.Extensions;
