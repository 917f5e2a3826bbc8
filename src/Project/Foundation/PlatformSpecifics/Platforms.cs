/*
 * Names the platforms a scenelet setting can list, to be matched against the current one.
 */
namespace Project.PlatformSpecifics;

public enum Platforms
{
    Desktop,
    Mobile,
    Switch,
}
