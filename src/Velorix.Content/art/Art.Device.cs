/*
 * Looks up the achievement picture by its file name through Get.
 */
namespace Velorix.Content;

public static partial class Art
{
    public static Sprite Achievement => Get("achievement");
}
