/*
 * Names the terms of the language list, the quit message and the settings screen. Each read goes
 * through Of with the full term. Most entries repeat the property's name, but the two Chinese ones
 * differ from it by a hyphen.
 */
namespace Turretry;

public static partial class ScriptLocalization
{
    public static class Language
    {
        public static string Notice => Of("Language/Notice");
        /// <summary>
        /// The same term as FontMatCorrector.fontTerm. Its translation is used as a font's name
        /// inside a tag and not shown to the player; when it is missing or empty, GetPrefix adds no
        /// tag.
        /// </summary>
        public static string TextFont => Of("Language/TextFont");
        public static string en => Of("Language/en");
        public static string es => Of("Language/es");
        public static string fr => Of("Language/fr");
        public static string ja => Of("Language/ja");
        public static string ko => Of("Language/ko");
        public static string pt => Of("Language/pt");
        public static string ru => Of("Language/ru");
        public static string vi => Of("Language/vi");
        /// <summary>
        /// The language code has a hyphen, which an identifier cannot hold, so only the property
        /// uses an underscore.
        /// </summary>
        public static string zh_CN => Of("Language/zh-CN");
        public static string zh_TW => Of("Language/zh-TW");
    }

    public static class Message
    {
        public static string QuitAppCheckMsg => Of("Message/QuitAppCheckMsg");
    }

    public static class Setting
    {
        public static string Developer => Of("Setting/Developer");
        /// <summary>
        /// Within Setting the plain name Language means this property, not the nested class above.
        /// </summary>
        public static string Language => Of("Setting/Language");
        public static string Music => Of("Setting/Music");
        public static string PrivacyPolicy => Of("Setting/PrivacyPolicy");
        public static string Report => Of("Setting/Report");
        public static string ScreenShake => Of("Setting/ScreenShake");
        public static string ServiceTerms => Of("Setting/ServiceTerms");
        public static string Setting_TItle => Of("Setting/Setting_TItle");
        public static string Sound => Of("Setting/Sound");
        public static string Vibration => Of("Setting/Vibration");
    }
}
