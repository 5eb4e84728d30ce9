// Sleeps before each broadcast of a condition, which widens the moment between a waker's last change under its lock
// and its unlock: a thread that looks at the change without the lock, and frees what holds the lock, then runs ahead
// of the unlock in most runs instead of once in a hundred. LATE_WRITES_PAUSE_NS sets the pause.
#define _GNU_SOURCE
#include <dlfcn.h>
#include <pthread.h>
#include <stdlib.h>
#include <time.h>

int pthread_cond_broadcast(pthread_cond_t *condition) {
    static int (*broadcast)(pthread_cond_t *);
    static long pause = -1;
    if (!broadcast)
        broadcast = (int (*)(pthread_cond_t *))dlvsym(RTLD_NEXT, "pthread_cond_broadcast", "GLIBC_2.3.2");
    if (pause < 0) {
        const char *asked = getenv("LATE_WRITES_PAUSE_NS");
        pause = asked ? atol(asked) : 20000;
    }
    struct timespec sleep = {0, pause};
    nanosleep(&sleep, NULL);
    return broadcast(condition);
}
