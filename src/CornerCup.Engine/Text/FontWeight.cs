/*
 * Member names complete the packaged font paths, so renaming one breaks loading.
 */
namespace CornerCup.Engine.Text;

public enum FontWeight
{
    Regular,
    Medium,
    /// <summary>
    /// From here up, system typefaces are requested in bold.
    /// </summary>
    SemiBold,
    Bold,
}
